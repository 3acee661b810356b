using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Turns a drawing into pixels. A frame is waiting for them, so a large one is shared out among the cores in bands.</summary>
internal static class Rasteriser
{
    private const int PixelsInABand = 32_000;

    public static SKImage Draw(SKPicture picture, int width, int height)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height));
        var (info, address) = (pixels.Info, pixels.GetPixels());
        var bands = Math.Clamp(width * height / PixelsInABand, 1, Math.Min(height, 2 * Environment.ProcessorCount));
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(info, address);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });

        // The image then shares the pixels instead of copying them.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
