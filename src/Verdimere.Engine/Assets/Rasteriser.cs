using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Turns a drawing into pixels. A frame is waiting for them, so a large one is shared out among the cores in bands.</summary>
internal static class Rasteriser
{
    /// <summary>A drawing of no more pixels than this is drawn on one core.</summary>
    public const int PixelsInABand = 32_000;

    /// <summary>The drawing at a size, in pixels of its own in the order given.</summary>
    public static Pixels Draw(SKPicture picture, int width, int height, SKColorType order)
    {
        var pixels = Pixels.Allocate(width, height, order);
        var (info, address) = (pixels.Info, pixels.Address);
        var bands = Math.Clamp(width * height / PixelsInABand, 1, Math.Min(height, 2 * Environment.ProcessorCount));
        try
        {
            // A parallel loop waits for the helpers it asks the pool for, even those that find nothing left to do: while the pool is
            // busy with other pictures, a small one would wait for them rather than be drawn at once.
            if (bands == 1)
            {
                DrawBand(0);
            }
            else
            {
                Parallel.For(0, bands, DrawBand);
            }
        }
        catch
        {
            pixels.Discard();
            throw;
        }

        return pixels;

        void DrawBand(int band)
        {
            using var surface = SKSurface.Create(info, address);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>
    /// The part of the pixels that is not wholly transparent, and one pixel around it, so that smoothing at its edge reads what it
    /// read before. Only the margins are read.
    /// </summary>
    public static SKRectI Drawn(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));

        // The colours are premultiplied, so a pixel that is wholly transparent is all zeros.
        var all = pixmap.GetPixelSpan<uint>();
        var top = 0;
        while (top < height && !Row(all, top).ContainsAnyExcept(0u))
        {
            top++;
        }

        if (top == height)
        {
            return SKRectI.Empty;
        }

        var bottom = height;
        while (!Row(all, bottom - 1).ContainsAnyExcept(0u))
        {
            bottom--;
        }

        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = Row(all, y);
            if (row[..left].IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                left = first;
            }

            if (row[right..].LastIndexOfAnyExcept(0u) is >= 0 and var last)
            {
                right = right + last + 1;
            }
        }

        return new SKRectI(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, width), Math.Min(bottom + 1, height));

        ReadOnlySpan<uint> Row(ReadOnlySpan<uint> pixels, int y) => pixels.Slice(y * stride, width);
    }
}
