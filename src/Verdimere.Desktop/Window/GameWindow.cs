using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>The native window: portrait, resizable, drawn with OpenGL where a graphics card runs it and by the processor where not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSide = 128;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;

    // Parsing the first picture of a run takes longer than opening the window, which need not wait for it.
    private Sprite? _icon;

    /// <exception cref="StartFailedException">There is no display.</exception>
    public GameWindow(string title, WindowSize? size, Sprite? icon)
    {
        NativeHeap.Tune();
        StartVideo();
        var (width, height) = size ?? FitDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlRenderer.StencilBits);
        _window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GlSurface.TryCreate(_window, out var fault) is { } accelerated)
        {
            _surface = accelerated;
        }
        else
        {
            if (fault is not null)
            {
                Log.Warning(fault);
            }

            SDL_DestroyWindow(_window);

            // Left to itself, SDL would try the graphics card again, and replace the window for it.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0"u8 : ""u8);
            _window = SDL_CreateWindow(title, width, height, Flags);
            _surface = _window is null
                ? throw new StartFailedException($"Verdimere cannot open a window: {SDL_GetError()}")
                : new RasterSurface(_window);
        }

        _icon = icon;
        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_ShowWindow(_window);
    }

    public string RendererName => _surface.Name;

    /// <summary>Pixels for each of the points that the system gives pointer positions in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>On only while a field has the focus, since it may bring up an input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    public void Present(Stage stage)
    {
        _surface.Present(stage, (int)stage.Viewport.ScreenSize.X, (int)stage.Viewport.ScreenSize.Y);
        if (_icon is { IsParsed: true } icon)
        {
            SetIcon(icon);
            _icon = null;
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Starts SDL's video as every window of the game needs it, before the first is opened.</summary>
    /// <exception cref="StartFailedException">There is no display.</exception>
    public static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Under a window manager SDL handed over many a quick click twice, from X's input extension and again from its core
        // events, and the copy was a second click on whatever the first had opened or uncovered. The core events are all that
        // the pointer needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartFailedException("Verdimere needs a display, and found none.");
        }
    }

    private static WindowSize FitDisplay()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? usable.h * ShareOfDisplay
            : Stage.StandardCanvasHeight / 2;
        return new WindowSize((int)MathF.Round(height * Stage.CanvasWidth / Stage.StandardCanvasHeight), (int)height);
    }

    private void SetIcon(Sprite icon)
    {
        using var renderer = new RasterRenderer();
        renderer.Draw(icon, IconSide);
        var rowBytes = IconSide * RasterRenderer.BytesPerPixel;
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, RasterSurface.Format, renderer.Pixels, rowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
