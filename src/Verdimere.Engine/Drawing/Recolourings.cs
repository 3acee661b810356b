using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// A raster's pixels in the colours that still pictures show it in, when the processor draws. Through a colour filter it spends more on
/// a picture than on drawing it plain, in every frame; a copy recoloured once is drawn plain.
/// </summary>
internal sealed class Recolourings : IDisposable
{
    // Most pictures are shown in one colour at a time; a few more are kept for windows that show one picture in several.
    private const int MostCopies = 4;

    private readonly List<(ColorEffects Effects, SKImage Pixels, long LastPass)> _copies = [];

    /// <summary>The pixels through the filter of the effects; null when there are already as many copies as are kept, all in use.</summary>
    public SKImage? For(Painter painter, SKImage pixels, in ColorEffects effects, SKColorFilter filter)
    {
        var unused = -1;
        for (var i = 0; i < _copies.Count; i++)
        {
            if (_copies[i].Effects == effects)
            {
                _copies[i] = _copies[i] with { LastPass = painter.Pass };
                return _copies[i].Pixels;
            }

            // A copy that the last picture did not show may go; one that it showed would only be made again.
            unused = _copies[i].LastPass < painter.Pass - 1 ? i : unused;
        }

        if (_copies.Count == MostCopies)
        {
            if (unused < 0)
            {
                return null;
            }

            _copies[unused].Pixels.Dispose();
            _copies.RemoveAt(unused);
        }

        var copy = Painter.Recolour(pixels, filter);
        _copies.Add((effects, copy, painter.Pass));
        return copy;
    }

    public void Dispose()
    {
        _copies.ForEach(copy => copy.Pixels.Dispose());
        _copies.Clear();
    }
}
