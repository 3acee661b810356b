/*
 * Places the symbols of a finished layout once, so that drawing them again costs little. The
 * constructor turns letters into Skia text blobs and pictures into sprites with their rectangles;
 * Draw then applies only what may change from frame to frame: transform, colours, outline and the
 * last character's scale. Label keeps an instance until the layout, area, alignment or visible
 * count changes, or the last character starts or stops being kept apart, and disposes it before
 * building the next.
 */
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A layout made ready to draw: its glyphs in runs of one typeface and colour, and its pictures.</summary>
internal sealed class ShapedText : IDisposable
{
    // Puts the capitals in the middle of their line.
    private const float BaselineBelowMiddle = 0.36f;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, Rect Place, SpriteBrush Brush)> _icons = [];

    // The last character shown, kept apart so that it can grow on its own while the text types itself.
    private (SKTextBlob Glyphs, Color? Color, SKPoint Centre)? _last;

    /// <param name="separateLast">Keeps the last visible character out of the runs, to be drawn at its own scale.</param>
    public ShapedText(TextLayout layout, Rect area, Vector2 align, int visibleSymbols, Assets assets, bool separateLast = false)
    {
        var size = layout.FontSize;
        var corner = area.Min + (area.Size - layout.Size) * align;
        // Label skips drawing when these bounds are out of view, so they get a margin for what
        // reaches beyond the line boxes, such as outlines.
        Bounds = new Rect(corner, corner + layout.Size).Inflate(size / 2);

        var placed = new List<(Symbol Symbol, SKPoint Origin)>();
        // Here y grows upwards, so the first line has the highest middle and each further line
        // lies lower. Skia's y grows downwards, hence the negated middle in the glyph origins: at
        // size 40, a single line standing on y = 0 has its middle at 25 and its origin at 14.4 -
        // 25 = -10.6.
        var middle = corner.Y + layout.Size.Y - TextLayout.LineHeight * size / 2;
        foreach (var (start, end, width) in layout.Lines)
        {
            // Each line is aligned by its own width: 120 wide in an area of 200 at align 0.5, it
            // starts 40 from the left.
            var x = area.Min.X + (area.Width - width) * align.X;
            // Hidden symbols are left out only here, after the layout has counted them, so the
            // shown ones do not shift as more appear.
            for (var i = start; i < Math.Min(end, visibleSymbols); i++)
            {
                var symbol = layout.Symbols[i];
                // The index of the last visible symbol in the whole text. If a picture, a line
                // break or a space trimmed from a line's end stands there, no character is kept
                // apart.
                if (symbol.Icon is null && separateLast && i == Math.Min(visibleSymbols, layout.Symbols.Count) - 1)
                {
                    using var font = Fonts.Create(symbol.Glyph.Typeface, size);
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun([symbol.Glyph.Id], font, [new SKPoint(x, BaselineBelowMiddle * size - middle)]);
                    _last = (builder.Build()!, symbol.Color, new SKPoint(x + symbol.Advance * size / 2, -middle));
                }
                else if (symbol.Icon is null)
                {
                    placed.Add((symbol, new SKPoint(x, BaselineBelowMiddle * size - middle)));
                }
                else
                {
                    var side = symbol.Advance * size;
                    AddIcon(assets, symbol.Icon, Rect.Around(new Vector2(x + side / 2, middle), new Vector2(side)));
                }

                x += symbol.Advance * size;
            }

            middle -= TextLayout.LineHeight * size;
        }

        // One blob for each pair of typeface and colour, across all lines. Letters without a
        // colour tag form groups with a null colour, which Draw fills with the label's own.
        foreach (var run in placed.GroupBy(item => (item.Symbol.Glyph.Typeface, item.Symbol.Color)))
        {
            using var font = Fonts.Create(run.Key.Typeface, size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(item => item.Symbol.Glyph.Id)], font, [.. run.Select(item => item.Origin)]);
            _runs.Add((builder.Build()!, run.Key.Color));
        }
    }

    public Rect Bounds { get; }

    /// <param name="lastScale">The scale of a last character kept apart, about its middle.</param>
    public void Draw(Painter painter, in DrawState state, Color color, Color outlineColor, float outlineWidth, float lastScale = 1)
    {
        painter.SetTransform(state.Matrix);
        var canvas = painter.Canvas;
        if (outlineWidth > 0)
        {
            // Multiplied by the text's opacity, so that the outline fades along with the letters.
            painter.Stroke.ColorF = Painter.ToSkia(state.Shade(outlineColor.WithAlpha(outlineColor.A * color.A)));
            // A stroke is centred on the letter's edge, so only half of it shows outside: a reach
            // of 3 needs a width of 6.
            painter.Stroke.StrokeWidth = 2 * outlineWidth;
            foreach (var run in _runs)
            {
                canvas.DrawText(run.Glyphs, 0, 0, painter.Stroke);
            }
        }

        // Filled only after every run has its outline, or the outline of one run could cover
        // letters of another.
        foreach (var run in _runs)
        {
            // A tag's colour takes its opacity from the label, so the whole text fades as one.
            painter.Fill.ColorF = Painter.ToSkia(state.Shade(run.Color?.WithAlpha(color.A) ?? color));
            canvas.DrawText(run.Glyphs, 0, 0, painter.Fill);
        }

        if (_last is { } last && lastScale > 0)
        {
            // The scale must not reach the pictures drawn below, so it is undone by Restore. The
            // stroke paint still holds the outline set above.
            canvas.Save();
            canvas.Scale(lastScale, lastScale, last.Centre.X, last.Centre.Y);
            if (outlineWidth > 0)
            {
                canvas.DrawText(last.Glyphs, 0, 0, painter.Stroke);
            }

            painter.Fill.ColorF = Painter.ToSkia(state.Shade(last.Color?.WithAlpha(color.A) ?? color));
            canvas.DrawText(last.Glyphs, 0, 0, painter.Fill);
            canvas.Restore();
        }

        foreach (var (sprite, place, brush) in _icons)
        {
            brush.Draw(painter, state, sprite, place, state.Effects, state.Opacity * color.A);
        }
    }

    public void Dispose()
    {
        // The blobs hold native memory and belong to this object; the sprites come from the assets
        // and are left alone.
        _runs.ForEach(run => run.Glyphs.Dispose());
        _last?.Glyphs.Dispose();
    }

    private void AddIcon(Assets assets, string name, Rect place)
    {
        if (assets.FindPicture(name) is { } sprite)
        {
            _icons.Add((sprite, place, new SpriteBrush()));
        }
        else
        {
            // The constructor moves on by the picture's width all the same, so a gap stays in the
            // line.
            Log.Error($"A text asks for the picture {name}, which does not exist.");
        }
    }
}
