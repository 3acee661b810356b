using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GlRenderer renderer) : IWindowSurface
{
    private const uint RendererString = 0x1F01;

    /// <summary>Set to "always", this draws with OpenGL even where it runs on the processor, so that the way a graphics card draws
    /// can be tried on any machine.</summary>
    public const string ChoiceVariable = "VERDIMERE_OPENGL";

    // What OpenGL names itself where no graphics card is behind it, and the processor draws its every pixel.
    private static readonly string[] OnTheProcessor = ["llvmpipe", "softpipe", "Software Rasterizer", "SWR", "GDI Generic", "Apple Software Renderer"];

    public string Name => "OpenGL";

    /// <summary>
    /// Null where OpenGL does not work, or works only on the processor: drawing there itself, the game fills the pixels on as many
    /// cores, holds some 60 MB less (OpenGL's programs, compiler and atlases) and compiles no programs as windows first open.
    /// </summary>
    /// <param name="fault">What kept OpenGL from working, if anything did.</param>
    public static GlSurface? TryCreate(SDL_Window* window, out string? fault)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            fault = $"OpenGL is not available. {SDL_GetError()}";
            return null;
        }

        if (Environment.GetEnvironmentVariable(ChoiceVariable) != "always" && NameOfRenderer() is { } name && IsOnTheProcessor(name))
        {
            SDL_GL_DestroyContext(context);
            Log.Info($"OpenGL draws with the processor here ({name}), so the game draws itself.");
            fault = null;
            return null;
        }

        if (GlRenderer.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } renderer)
        {
            SDL_GL_DestroyContext(context);
            fault = "OpenGL is not available: Skia cannot work with its context.";
            return null;
        }

        fault = null;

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

    public static bool IsOnTheProcessor(string renderer) => OnTheProcessor.Any(name => renderer.Contains(name, StringComparison.Ordinal));

    private static string? NameOfRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererString));
    }
}
