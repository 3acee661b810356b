using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GlRenderer renderer) : IWindowSurface
{
    public string Name => "OpenGL";

    /// <summary>Null where OpenGL does not work.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        if (GlRenderer.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } renderer)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, renderer);
    }

    public void Present(Stage stage, int width, int height)
    {
        renderer.Draw(stage, width, height);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
