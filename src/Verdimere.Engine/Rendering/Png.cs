/*
 * Draws picture files into a grid with their names beneath, and encodes bitmaps as PNG files.
 * SaveContactSheet builds its sheet in memory and hands it to Save, which RasterRenderer also uses
 * for its own pixels.
 */
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Writes picture files for people to look at.</summary>
public static class Png
{
    private const int CaptionHeight = 28;
    private const int Gap = 8;

    /// <summary>Sets picture files of one shape side by side, each over its name.</summary>
    public static void SaveContactSheet(IReadOnlyList<string> files, string path, int columns, int cellWidth, int cellHeight)
    {
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + CaptionHeight);
        // The row count rounds up: 7 files in 3 columns give (7 + 2) / 3 = 3 rows. With fewer
        // files than columns, the sheet is only as wide as the files need.
        using var sheet = new SKBitmap(Math.Min(columns, files.Count) * stepX + Gap, (files.Count + columns - 1) / columns * stepY + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = Fonts.Create(Fonts.GlyphOf(new('A'), FontWeight.Bold).Typeface, CaptionHeight / 2);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, file) in files.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * stepX, Gap + index / columns * stepY, cellWidth, cellHeight);
            using var picture = SKImage.FromEncodedData(file);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The baseline lies 14 + 2 = 16 below the picture, inside the 28 kept for the caption.
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), cell.MidX, cell.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
        }

        Save(sheet, path);
    }

    internal static void Save(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(path, data!.ToArray());
    }
}
