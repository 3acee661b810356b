/*
 * Gives a lower bound for the cost of drawing a stage, to hold the real renderer against. The
 * constructor walks the visible nodes once and turns each into a ready Skia call, with pictures
 * already rasterised and fonts, paints and positions worked out. Draw then merely replays these
 * calls, so a measurement leaves that preparation out. The frame keeps the state the stage had at
 * construction and does not follow later changes.
 */
using SkiaSharp;

namespace Verdimere.Tools;

/// <summary>The floor of a frame: the pictures, boxes and texts that a stage shows now, drawn with nothing but Skia calls.</summary>
public sealed class BareFrame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly SKBitmap _pixels = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
    private readonly SKCanvas _canvas;
    private readonly Viewport _viewport;
    private readonly List<Action> _calls = [];

    public BareFrame(StageDriver driver)
    {
        _canvas = new SKCanvas(_pixels);
        _viewport = new Viewport(driver.Stage.CanvasSize, new Vector2(Width, Height));
        // The calls keep the order in which the driver lists the nodes, and later ones paint over
        // earlier ones. Nodes of a world whose camera is off are left out; the negated pattern
        // also accepts null, so nodes outside any world stay. Labels and grounds pass whatever
        // their bounds say.
        var inView = driver.All<Node>()
            .Where(node => node.Enclosing<WorldNode>()?.Enclosing<World>() is not { Camera.IsActiveInTree: false })
            .Where(node => node.CanvasBounds.Overlaps(driver.Stage.Canvas) || node is Label or GroundImage);
        foreach (var node in inView)
        {
            // Nodes that would leave no mark, such as a clear box or an empty label, fall through
            // to the empty array and add no call.
            _calls.AddRange(node switch
            {
                Image { Sprite: { } sprite, Color.A: > 0, FillAmount: > 0 } image => [Picture(image, sprite)],
                GroundImage { Sprite: { } sprite, IsAcrossView: true } ground => [Ground(ground, sprite)],
                Box { Color.A: > 0 } box => [Rectangle(box)],
                Label { Text.Length: > 0 } label => [Text(label)],
                _ => (Action[])[],
            });
        }
    }

    /// <summary>Holds a whole frame of the stage, drawn at the same size, against this floor.</summary>
    /// <param name="step">What happens in the frame before it is drawn.</param>
    public static Figure Compare(string name, StageDriver driver, double factor, Action step)
    {
        using var renderer = new RasterRenderer();
        // The floor is built before the first step, so it shows the stage as it is now, while the
        // renderer draws what each step has made of it. The time of the step counts towards the
        // renderer's side.
        using var floor = new BareFrame(driver);
        return Figure.AtMostTimes(factor, name, () =>
        {
            step();
            renderer.Draw(driver.Stage, Width, Height);
        }, floor.Draw);
    }

    public void Draw()
    {
        _canvas.Clear(SKColors.Black);
        _calls.ForEach(call => call());
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _pixels.Dispose();
    }

    /// <summary>
    /// Maps two opposite corners from canvas units to pixels, so the result is always an upright
    /// rectangle.
    /// </summary>
    private SKRect OnScreen(Rect bounds)
    {
        var topLeft = _viewport.ToScreen(bounds.PointAt(Anchor.TopLeft));
        var bottomRight = _viewport.ToScreen(bounds.PointAt(Anchor.BottomRight));
        return new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    private Action Picture(Image image, Sprite sprite)
    {
        var target = OnScreen(image.CanvasBounds);
        // A contained picture keeps its proportions: a 100 by 50 sprite in a 200 by 200 target is
        // drawn at 200 by 100 in the middle. Others, sliced ones included, are stretched over the
        // whole target.
        target = image.Fit == ImageFit.Contain && sprite.Slices is null
            ? target.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y))
            : target;
        // The cast cuts a width of 0.6 down to 0, and Skia makes no surface without pixels, so
        // each side is at least 1.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, (int)target.Width), Math.Max(1, (int)target.Height)));
        surface.Canvas.Scale(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture!);
        // The snapshot outlives the surface, which is disposed when this method returns.
        var pixels = surface.Snapshot();
        return () => _canvas.DrawImage(pixels, target, Painter.Smooth);
    }

    private Action Ground(GroundImage ground, Sprite sprite)
    {
        var density = _viewport.PixelsPerUnit * GroundImage.Sharpness;
        var size = sprite.Size * density;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(density);
        surface.Canvas.DrawPicture(sprite.Picture!);
        var (pixels, target) = (surface.Snapshot(), Painter.ToSkia(Rect.Around(default, sprite.Size)));
        // PreConcat applies the perspective first; the result is then scaled to pixels and moved
        // so that the ground's origin falls on the centre of the frame.
        var matrix = SKMatrix.CreateScaleTranslation(_viewport.PixelsPerUnit, _viewport.PixelsPerUnit, Width / 2f, Height / 2f)
            .PreConcat(ground.Perspective);
        return () =>
        {
            _canvas.SetMatrix(matrix);
            _canvas.DrawImage(pixels, target, Painter.Smooth);
            // The other calls give their positions in pixels and would be distorted if this matrix
            // stayed set.
            _canvas.ResetMatrix();
        };
    }

    private Action Rectangle(Box box)
    {
        var (target, radius) = (OnScreen(box.CanvasBounds), box.CornerRadius * _viewport.PixelsPerUnit);
        var paint = new SKPaint { ColorF = Painter.ToSkia(box.Color), IsAntialias = true };
        return () => _canvas.DrawRoundRect(target, radius, radius, paint);
    }

    private Action Text(Label label)
    {
        // One typeface, the one that serves "A" at this weight, is used for the whole text.
        var font = Fonts.Create(Fonts.GlyphOf(new('A'), label.Weight).Typeface, label.FittedFontSize * _viewport.PixelsPerUnit);
        var glyphs = SKTextBlob.Create(label.PlainText, font);
        var place = OnScreen(Rect.Around(label.CanvasCenter, label.TextSize));
        var fill = new SKPaint { IsAntialias = true };
        // A stroke lies half inside the letter's edge, so it is twice as wide as the outline: a
        // width of 3 needs a stroke of 6. The fill is drawn afterwards and covers the inner half.
        var outline = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * label.OutlineWidth * _viewport.PixelsPerUnit,
        };
        // The blob is null when the text yields no glyphs; the empty list then keeps DrawText from
        // being called with it.
        SKPaint[] paints = glyphs is null ? [] : label.OutlineWidth > 0 ? [outline, fill] : [fill];
        return () => Array.ForEach(paints, paint => _canvas.DrawText(glyphs, place.Left, place.Bottom, paint));
    }
}
