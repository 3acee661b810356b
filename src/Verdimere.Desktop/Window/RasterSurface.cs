using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Draws with the processor and copies the pixels to the window.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    /// <summary>SDL's name for the renderer's byte order.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private readonly RasterRenderer _renderer = RasterRenderer.ForWindow();

    public string Name => "the processor";

    public void Present(Stage stage, int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        // During a resize the surface may lag behind the window, and it is the surface that gets written to.
        _renderer.Draw(stage, target->w, target->h);
        var rowBytes = target->w * RasterRenderer.BytesPerPixel;
        SDL_ConvertPixels(target->w, target->h, Format, _renderer.Pixels, rowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _renderer.Dispose();
}
