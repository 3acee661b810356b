using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Draws a stage into the window of the current OpenGL context.</summary>
public sealed class GlRenderer : IDisposable
{
    /// <summary>The context must have been asked for so many.</summary>
    public const int StencilBits = 8;

    private const uint Rgba8Format = 0x8058;

    // For glyphs, masks and buffers. The pictures' textures count against the raster cache's budget instead.
    private const long ScratchBudget = 16 << 20;

    // A texture let go is kept to be used again, within the budget above: a picture's own when the raster cache drops it, as
    // much as a layer's. Those not used for so long are given back, which pictures of one size seldom are.
    private const long UnusedMilliseconds = 2000;

    private readonly Painter _painter;
    private readonly GRContext _context;
    private (int Width, int Height, SKSurface Surface, SKCanvas Canvas)? _target;

    // A window's first frame would otherwise wait for all its pictures. Those that do not fit come in a frame or two later, mostly
    // while the window eases in or a fade still covers it.
    private static readonly TimeSpan PictureTime = TimeSpan.FromMilliseconds(4);

    private GlRenderer(GRContext context) => (_context, _painter) = (context, new Painter(context) { PictureTime = PictureTime });

    /// <summary>Null when Skia cannot work with the context.</summary>
    public static GlRenderer? TryCreate(Func<string, nint> findFunction)
    {
        // Some drivers answer for EGL functions that they cannot run.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        var context = functions is null ? null : GRContext.CreateGl(functions);
        context?.SetResourceCacheLimit(ScratchBudget);
        return context is null ? null : new GlRenderer(context);
    }

    public void Draw(Stage stage, int width, int height)
    {
        if (_target is not { } target || (target.Width, target.Height) != (width, height))
        {
            _target?.Surface.Dispose();
            using var window = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8Format));
            var surface = SKSurface.Create(_context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _target = target = (width, height, surface, surface.Canvas);
        }

        _painter.Draw(stage, target.Canvas, new Viewport(stage.CanvasSize, new Vector2(width, height)), isStill: false);
        _context.Flush();
        _context.PurgeUnusedResources(UnusedMilliseconds);
        FreedMemory.GiveBackAfterTurnover();
    }

    public void Dispose()
    {
        _target?.Surface.Dispose();
        _painter.Dispose();
        RasterCache.Clear();
        _context.Dispose();
    }
}
