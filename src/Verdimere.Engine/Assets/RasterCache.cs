using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A sprite's pixels at a size, made on any thread, before they are adopted as a raster.</summary>
/// <param name="Drawn">The part of them that is not wholly transparent, with a pixel around it.</param>
/// <param name="WasReadBack">Whether they came from the sprite's store rather than from drawing it.</param>
internal readonly record struct RasterPixels(SKImage Image, SKRectI Drawn, bool WasReadBack);

/// <summary>A sprite turned into pixels at one scale.</summary>
internal sealed class Raster(Sprite sprite, SKImage image, float scale)
{
    public Sprite Sprite => sprite;

    public SKImage Image => image;

    /// <summary>Pixels for each unit of the sprite.</summary>
    public float Scale => scale;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long Bytes => 4L * Width * Height;

    public long LastUse { get; set; }

    /// <summary>The pixels that are not wholly transparent, and a pixel around them; empty when there are none.</summary>
    public SKRectI Drawn { get; init; } = new(0, 0, image.Width, image.Height);

    /// <summary>Copies of the pixels in other colours, for pictures whose colour effects hold still.</summary>
    public Recolourings Recoloured { get; } = new();

    public void Dispose()
    {
        Recoloured.Dispose();
        image.Dispose();
    }
}

/// <summary>Keeps the pixels of the sprites in use, at the sizes in use, and drops the longest unused beyond a bound.</summary>
internal static class RasterCache
{
    // Room for the garden, a board and the market: some twenty screens of pixels, however large the screen is.
    private const long BudgetAtHalfScale = 40 << 20;
    private const int MaxSide = 4096;

    // A raster looks sharp from a little below its own size down to this fraction of it.
    private const float MinRatio = 0.97f;
    private const float MaxRatio = 1.35f;

    private static readonly List<Raster> All = [];
    private static long _bytes;
    private static long _uses;

    private static long _drawn;
    private static long _readBack;

    /// <summary>How many rasters have been made so far.</summary>
    public static long Made { get; private set; }

    /// <summary>How many pixel sets have been drawn from a picture so far, on any thread.</summary>
    public static long Drawn => Interlocked.Read(ref _drawn);

    /// <summary>How many pixel sets have been read back from a store so far, on any thread.</summary>
    public static long ReadBack => Interlocked.Read(ref _readBack);

    /// <summary>The pixels to draw the sprite with.</summary>
    /// <param name="scale">The scale that it is shown at.</param>
    /// <param name="restingScale">Set while the scale is changing: then any raster serves, and a first one is made for this scale.</param>
    public static Raster? For(Painter painter, Sprite sprite, float scale, float? restingScale)
    {
        var limit = MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        scale = MathF.Min(scale, limit);
        var raster = Nearest(sprite, scale);
        if (raster is null)
        {
            raster = Rasterise(painter, sprite, MathF.Min(MathF.Max(scale, restingScale ?? 0), limit));
        }
        else if (restingScale is null && Mismatch(raster, scale) > 0)
        {
            raster = Rasterise(painter, sprite, scale);
        }

        raster?.LastUse = ++_uses;
        return raster;
    }

    public static void Clear() => All.ToList().ForEach(Drop);

    /// <summary>The size in pixels of a raster of the sprite at a scale.</summary>
    public static (int Width, int Height) SizeAt(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        return ((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Reads the sprite's pixels at a size back from its store, or draws them (and has the store keep them). Safe on any thread: it
    /// touches neither the cache nor the graphics card. Null when the picture cannot be drawn.
    /// </summary>
    public static RasterPixels? MakePixels(Sprite sprite, int width, int height)
    {
        var (store, key) = sprite.Store is { } given ? (given, sprite.ContentKey) : (null, null);
        if (key is not null && store!.Read(key, width, height) is var (read, readDrawn))
        {
            read.Release();
            Interlocked.Increment(ref _readBack);
            return new RasterPixels(read.Image, readDrawn, WasReadBack: true);
        }

        if (sprite.Picture is not { } picture)
        {
            return null;
        }

        var pixels = Rasteriser.Draw(picture, width, height);
        var drawn = Rasteriser.Drawn(pixels.Image);
        if (key is not null)
        {
            store!.Write(key, pixels, drawn);
        }
        else
        {
            pixels.Release();
        }

        Interlocked.Increment(ref _drawn);
        return new RasterPixels(pixels.Image, drawn, WasReadBack: false);
    }

    /// <summary>Makes pixels into a raster of the sprite that the cache keeps, as a texture where a graphics card draws. Main thread only.</summary>
    public static Raster Adopt(Painter painter, Sprite sprite, RasterPixels pixels, float scale)
    {
        var raster = new Raster(sprite, painter.Adopt(pixels.Image), scale) { Drawn = pixels.Drawn };
        MakeRoom(raster.Bytes, BudgetAtHalfScale * MathF.Max(1, MathF.Pow(2 * painter.PixelsPerUnit, 2)));
        _bytes += raster.Bytes;
        Made++;
        All.Add(raster);
        sprite.Rasters.Add(raster);
        return raster;
    }

    private static Raster? Nearest(Sprite sprite, float scale)
    {
        Raster? nearest = null;
        foreach (var raster in sprite.Rasters)
        {
            if (nearest is null || Mismatch(raster, scale) < Mismatch(nearest, scale))
            {
                nearest = raster;
            }
        }

        return nearest;
    }

    // Enlarging blurs far more than shrinking does.
    private static float Mismatch(Raster raster, float scale) => (raster.Scale / scale) switch
    {
        < MinRatio and var ratio => 4 * (1 / ratio - 1),
        > MaxRatio and var ratio => ratio - MaxRatio,
        _ => 0,
    };

    private static Raster? Rasterise(Painter painter, Sprite sprite, float scale)
    {
        var (width, height) = SizeAt(sprite, scale);
        return MakePixels(sprite, width, height) is { } pixels ? Adopt(painter, sprite, pixels, scale) : null;
    }

    private static void MakeRoom(long bytes, float budget)
    {
        while (_bytes + bytes > budget && All.MinBy(raster => raster.LastUse) is { } oldest)
        {
            Drop(oldest);
        }
    }

    private static void Drop(Raster raster)
    {
        _bytes -= raster.Bytes;
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        raster.Dispose();
    }
}
