using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Draws a stage onto a Skia canvas, and lends the widgets what they draw with.</summary>
/// <param name="graphicsCard">None when the processor draws.</param>
internal sealed class Painter(GRContext? graphicsCard = null) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Skia draws with y down, so each widget draws in its own space turned upside down.
    private static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);
    private static readonly SKColor Surround = new(0x2f, 0x45, 0x33);

    private static long _passes;

    private Matrix3x2 _toScreen;

    /// <summary>A number of its own for each picture of the stage that is drawn.</summary>
    public long Pass { get; private set; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>For filled shapes and text. Only its colour may be left changed.</summary>
    public SKPaint Fill { get; } = new() { IsAntialias = true };

    /// <summary>For outlines. Only its colour and width may be left changed.</summary>
    public SKPaint Stroke { get; } = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>For pictures. Only its colour may be left changed.</summary>
    public SKPaint Picture { get; } = new();

    public float PixelsPerUnit { get; private set; }

    /// <summary>
    /// How long one frame may spend making pictures before the rest are made on other threads and shown by later frames; none
    /// makes every picture in the frame that first shows it. A picture waits for all.
    /// </summary>
    public TimeSpan? PictureTime { get; init; }

    /// <summary>A single picture is being taken, so nothing counts as moving and everything is drawn at its sharpest.</summary>
    public bool IsStill { get; private set; }

    public static SKRect ToSkia(in Rect local) => new(local.Min.X, -local.Max.Y, local.Max.X, -local.Min.Y);

    public static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, Math.Clamp(color.A, 0, 1));

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport, bool isStill)
    {
        Pass = ++_passes;
        (Canvas, _toScreen, PixelsPerUnit, IsStill) = (canvas, viewport.CanvasToScreen, viewport.PixelsPerUnit, isStill);
        RasterCache.KeepMade(this);
        canvas.Clear(Surround);
        var saved = canvas.Save();
        SetTransform(Matrix3x2.Identity);
        canvas.ClipRect(ToSkia(stage.Canvas));
        foreach (var root in stage.SortGroups.Of(stage.Scene))
        {
            DrawTree(root, Inherited(root, stage));
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Makes the following calls draw in a node's local space, y down.</summary>
    public void SetTransform(in Matrix3x2 localToCanvas)
    {
        var m = Flip * localToCanvas * _toScreen;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>How many pixels a local unit covers, along each axis.</summary>
    public Vector2 PixelScale(in Matrix3x2 m) => PixelScale(m, PixelsPerUnit);

    public static Vector2 PixelScale(in Matrix3x2 m, float pixelsPerUnit) =>
        new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) * pixelsPerUnit;

    /// <summary>Moves pixels to where they are drawn from, so that they are not kept twice.</summary>
    public SKImage Adopt(SKImage pixels)
    {
        if (graphicsCard is null || pixels.ToTextureImage(graphicsCard, mipmapped: false, budgeted: false) is not { } texture)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    /// <summary>
    /// The order of the colours in which pixels are made for this painter, so that it takes them as they are: a graphics card keeps
    /// red first, and would have every raster's colours turned round on its way there.
    /// </summary>
    public SKColorType PixelOrder => graphicsCard is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;

    /// <summary>Whether a graphics card draws, which filters colours as it draws them, at no cost worth a copy of the pixels.</summary>
    public bool HasGraphicsCard => graphicsCard is not null;

    /// <summary>A copy of pixels in memory through a colour filter.</summary>
    public static SKImage Recolour(SKImage pixels, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Fill.Dispose();
        Stroke.Dispose();
        Picture.Dispose();
    }

    internal static DrawState Inherited(Node? node, Stage stage) =>
        node is null ? new DrawState(Matrix3x2.Identity, default, stage.Canvas, 1, 0) : Inherited(node.Parent, stage).For(node);

    private void DrawWorld(World world, in DrawState state)
    {
        foreach (var (node, _, _) in world.DrawOrder())
        {
            var opacity = state.Opacity;
            for (var above = node.Parent!; above != world; above = above.Parent!)
            {
                opacity *= above.Opacity;
            }

            DrawTree(node, (state with { Matrix = node.ProjectionMatrix(), Rect = default, Opacity = opacity }).For(node));
        }
    }

    private void DrawTree(Node node, DrawState state)
    {
        if (state.Opacity <= 0 || state.Matrix.GetDeterminant() == 0 || (node.ClipsChildren && !state.Shows(state.Rect)))
        {
            return;
        }

        node.Draw(this, state);
        if (node is Mask mask)
        {
            Canvas.Save();
            SetTransform(state.Matrix);
            mask.Clip(Canvas, ToSkia(state.Rect));
            state = state with { Clip = state.Clip.Intersect(state.Rect.Transform(state.Matrix)) };
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsEnabled && !child.IsDrawnApart)
            {
                DrawTree(child, state.For(child));
            }
        }

        if (node is World world)
        {
            DrawWorld(world, state);
        }

        if (node is Mask)
        {
            Canvas.Restore();
        }
    }
}
