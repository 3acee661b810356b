using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A layout made ready to draw: its glyphs in runs of one typeface and colour, and its pictures.</summary>
internal sealed class ShapedText : IDisposable
{
    // Puts the capitals in the middle of their line.
    private const float BaselineBelowMiddle = 0.36f;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, Rect Place, SpriteBrush Brush)> _icons = [];

    public ShapedText(TextLayout layout, Rect area, Vector2 align, int visibleSymbols, Assets assets)
    {
        var size = layout.FontSize;
        var corner = area.Min + (area.Size - layout.Size) * align;
        Bounds = new Rect(corner, corner + layout.Size).Inflate(size / 2);

        var placed = new List<(Symbol Symbol, SKPoint Origin)>();
        var middle = corner.Y + layout.Size.Y - TextLayout.LineHeight * size / 2;
        foreach (var (start, end, width) in layout.Lines)
        {
            var x = area.Min.X + (area.Width - width) * align.X;
            for (var i = start; i < Math.Min(end, visibleSymbols); i++)
            {
                var symbol = layout.Symbols[i];
                if (symbol.Icon is null)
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

        foreach (var run in placed.GroupBy(item => (item.Symbol.Glyph.Typeface, item.Symbol.Color)))
        {
            using var font = Fonts.Create(run.Key.Typeface, size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(item => item.Symbol.Glyph.Id)], font, [.. run.Select(item => item.Origin)]);
            _runs.Add((builder.Build()!, run.Key.Color));
        }
    }

    public Rect Bounds { get; }

    public void Draw(Painter painter, in DrawState state, Color color, Color outlineColor, float outlineWidth)
    {
        painter.SetTransform(state.Matrix);
        if (outlineWidth > 0)
        {
            painter.Stroke.ColorF = Painter.ToSkia(state.Shade(outlineColor.WithAlpha(outlineColor.A * color.A)));
            painter.Stroke.StrokeWidth = 2 * outlineWidth;
            foreach (var run in _runs)
            {
                painter.Canvas.DrawText(run.Glyphs, 0, 0, painter.Stroke);
            }
        }

        foreach (var run in _runs)
        {
            painter.Fill.ColorF = Painter.ToSkia(state.Shade(run.Color?.WithAlpha(color.A) ?? color));
            painter.Canvas.DrawText(run.Glyphs, 0, 0, painter.Fill);
        }

        foreach (var (sprite, place, brush) in _icons)
        {
            brush.Draw(painter, state, sprite, place, state.Effects, state.Opacity * color.A);
        }
    }

    public void Dispose() => _runs.ForEach(run => run.Glyphs.Dispose());

    private void AddIcon(Assets assets, string name, Rect place)
    {
        if (assets.FindPicture(name) is { } sprite)
        {
            _icons.Add((sprite, place, new SpriteBrush()));
        }
        else
        {
            Log.Error($"A text asks for the picture {name}, which does not exist.");
        }
    }
}
