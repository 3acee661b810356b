using System.Diagnostics;
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A sprite's pixels at a size, made on any thread, before they are adopted as a raster.</summary>
/// <param name="Drawn">The part of them that is not wholly transparent, with a pixel around it.</param>
internal readonly record struct RasterPixels(SKImage Image, SKRectI Drawn);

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
    // Room for the garden, a board and the market, which a round of them draws 22.4 MB of at half scale, however large the screen is.
    private const long BudgetAtHalfScale = 24 << 20;
    private const int MaxSide = 4096;

    // A raster looks sharp from a little below its own size down to this fraction of it.
    private const float MinRatio = 0.97f;
    private const float MaxRatio = 1.35f;

    private static readonly List<Raster> All = [];
    private static readonly List<RasterInTheMaking> Ahead = [];

    // The order of the colours that the painter of the last frame takes its pixels in, for those made ahead of the next.
    private static SKColorType _order = SKImageInfo.PlatformColorType;

    // The time that the frame under way has spent making pictures, in the stopwatch's ticks.
    private static long _madeInTheFrame;

    private static long _bytes;
    private static long _uses;

    /// <summary>The bytes of the pixels kept.</summary>
    public static long Bytes => _bytes;

    /// <summary>How many bytes of pixels have been let go so far, on the main thread.</summary>
    public static long BytesLetGo { get; private set; }

    /// <summary>Whether pictures are being made on other threads for the frames to come.</summary>
    public static bool IsMakingAhead => Ahead.Count > 0;

    /// <summary>How many rasters have been made so far.</summary>
    public static long Made { get; private set; }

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
        else if (restingScale is null && Mismatch(raster.Scale, scale) > 0)
        {
            // Until the sharper pixels come in, the ones there are serve.
            raster = Rasterise(painter, sprite, scale) ?? raster;
        }

        raster?.LastUse = ++_uses;
        return raster;
    }

    /// <summary>
    /// Starts making the pixels of a sprite on another thread, for a frame to come that draws it at this scale. The frame that
    /// needs them first takes them, waits for them while they are being made, or makes them itself if they are not yet begun. A
    /// sprite that has pixels, or pixels under way, is left alone: a window that grows in would otherwise have a set made at each
    /// of the sizes it passes through, which no frame draws.
    /// </summary>
    public static void MakeAhead(Sprite sprite, float scale)
    {
        scale = MathF.Min(scale, MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        if (scale <= 0 || sprite.Rasters.Count > 0 || sprite.Makings.Count > 0)
        {
            return;
        }

        Begin(sprite, scale);
    }

    /// <summary>Keeps the pixels that were made ahead and are ready, so that they count against the bound like any others.</summary>
    public static void KeepMade(Painter painter)
    {
        _order = painter.PixelOrder;
        _madeInTheFrame = 0;
        for (var index = Ahead.Count - 1; index >= 0; index--)
        {
            if (Ahead[index] is { IsDone: true } making)
            {
                Keep(painter, making)?.LastUse = ++_uses;
            }
        }
    }

    public static void Clear()
    {
        foreach (var making in Ahead)
        {
            making.Abandon();
            making.Sprite.Makings.Remove(making);
        }

        Ahead.Clear();
        All.ToList().ForEach(Drop);
    }

    private static Raster? Keep(Painter painter, RasterInTheMaking making)
    {
        Ahead.Remove(making);
        making.Sprite.Makings.Remove(making);
        return making.Take() is { } pixels ? Adopt(painter, making.Sprite, pixels, making.Scale) : null;
    }

    /// <summary>
    /// Reads the sprite's pixels at a scale back from its store, or draws them (and has the store keep them). Safe on any thread: it
    /// touches neither the cache nor the graphics card. Null when the picture cannot be drawn.
    /// </summary>
    public static RasterPixels? MakePixels(Sprite sprite, float scale, SKColorType order)
    {
        var (width, height) = SizeAt(sprite, scale);
        var (store, key) = sprite.Store is { } given ? (given, sprite.ContentKey) : (null, null);
        if (key is not null && store!.Read(key, width, height, order) is var (read, readDrawn))
        {
            read.Release();
            return new RasterPixels(read.Image, readDrawn);
        }

        if (sprite.Picture is not { } picture)
        {
            return null;
        }

        var pixels = Rasteriser.Draw(picture, width, height, order);
        var drawn = Rasteriser.Drawn(pixels.Image);
        if (key is not null)
        {
            store!.Write(key, pixels, drawn);
        }
        else
        {
            pixels.Release();
        }

        return new RasterPixels(pixels.Image, drawn);
    }

    /// <summary>Makes pixels into a raster of the sprite that the cache keeps, as a texture where a graphics card draws. Main thread only.</summary>
    private static Raster Adopt(Painter painter, Sprite sprite, RasterPixels pixels, float scale)
    {
        // The sprite holds its new raster before room is made, so that its drawing is not let go with an old one.
        var raster = new Raster(sprite, painter.Adopt(pixels.Image), scale) { Drawn = pixels.Drawn };
        sprite.Rasters.Add(raster);
        MakeRoom(raster.Bytes, BudgetAtHalfScale * MathF.Max(1, MathF.Pow(2 * painter.PixelsPerUnit, 2)));
        _bytes += raster.Bytes;
        Made++;
        All.Add(raster);
        return raster;
    }

    private static Raster? Nearest(Sprite sprite, float scale)
    {
        Raster? nearest = null;
        foreach (var raster in sprite.Rasters)
        {
            if (nearest is null || Mismatch(raster.Scale, scale) < Mismatch(nearest.Scale, scale))
            {
                nearest = raster;
            }
        }

        return nearest;
    }

    // A frame short of time asks again each frame until the pixels come in, so the search takes no closure.
    private static RasterInTheMaking? MakingAt(Sprite sprite, float scale)
    {
        foreach (var making in sprite.Makings)
        {
            if (Mismatch(making.Scale, scale) == 0)
            {
                return making;
            }
        }

        return null;
    }

    // Enlarging blurs far more than shrinking does.
    private static float Mismatch(float made, float scale) => (made / scale) switch
    {
        < MinRatio and var ratio => 4 * (1 / ratio - 1),
        > MaxRatio and var ratio => ratio - MaxRatio,
        _ => 0,
    };

    /// <summary>
    /// The sprite's pixels at the scale, made in the frame; null when it cannot be drawn, or when the frame has no more time for
    /// pictures: then they are made on another thread, and a later frame shows them.
    /// </summary>
    private static Raster? Rasterise(Painter painter, Sprite sprite, float scale)
    {
        var start = Stopwatch.GetTimestamp();
        var waitsForAll = painter.IsStill || painter.PictureTime is null;
        var making = MakingAt(sprite, scale);

        // A thread that has begun them will be done sooner than this one, so a frame with a bound waits for nothing.
        if (!waitsForAll && (making is { IsDone: false, IsBegun: true } ||
            making is not { IsDone: true } && !CanMakeInTime(painter, sprite, scale)))
        {
            if (making is null)
            {
                Begin(sprite, scale);
            }

            return null;
        }

        try
        {
            return making is not null ? Keep(painter, making)
                : MakePixels(sprite, scale, painter.PixelOrder) is { } pixels ? Adopt(painter, sprite, pixels, scale)
                : null;
        }
        finally
        {
            _madeInTheFrame += Stopwatch.GetTimestamp() - start;
        }
    }

    // A large picture drawn anew takes several frames' time however its bands are shared out among the cores, where reading one
    // back or drawing a small one takes a fraction of a frame; and a picture not yet parsed would wait for the parser, which
    // serves one thread at a time. So a frame with a bound reads back what it can and draws only small parsed pictures itself.
    private static bool CanMakeInTime(Painter painter, Sprite sprite, float scale)
    {
        if (Stopwatch.GetElapsedTime(0, _madeInTheFrame) >= painter.PictureTime)
        {
            return false;
        }

        var (width, height) = SizeAt(sprite, scale);
        return sprite.IsParsed && width * height <= Rasteriser.PixelsInABand ||
            sprite is { Store: { } store, ContentKey: { } key } && store.Holds(key, width, height, painter.PixelOrder);
    }

    private static (int Width, int Height) SizeAt(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        return ((int)size.X, (int)size.Y);
    }

    private static void Begin(Sprite sprite, float scale)
    {
        var making = new RasterInTheMaking(sprite, scale, _order);
        sprite.Makings.Add(making);
        Ahead.Add(making);
        ThreadPool.UnsafeQueueUserWorkItem(static making => making.MakeAhead(), making, preferLocal: false);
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
        BytesLetGo += raster.Bytes;
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        raster.Dispose();
        raster.Sprite.LetGoOfDrawing();
    }
}
