using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Draws a stage into memory, without a graphics card.</summary>
public sealed class RasterRenderer : IDisposable
{
    public const int BytesPerPixel = 4;

    // Beyond these a frame's bands are too thin to be worth a thread each, and the threads that make pictures need cores too.
    private const int MostBands = 6;

    // A frame that makes pictures itself makes them on one core, where the pool makes them on all: those that do not fit come in
    // a frame or two later, while a window eases in or a fade still covers it.
    private static readonly TimeSpan PictureTime = TimeSpan.FromMilliseconds(1);

    private readonly Painter _painter;
    private readonly Bands? _bands;
    private readonly SKPictureRecorder? _recorder;
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    /// <param name="pictureTime">How long a frame may spend making pictures before it leaves the rest to later frames; none waits
    /// for all of them.</param>
    public RasterRenderer(TimeSpan? pictureTime = null) => _painter = new Painter { PictureTime = pictureTime };

    /// <param name="bands">How many threads fill the pixels, each a band of the rows.</param>
    internal RasterRenderer(int bands, TimeSpan? pictureTime)
        : this(pictureTime)
    {
        if (bands > 1)
        {
            (_bands, _recorder) = (new Bands(bands), new SKPictureRecorder());
        }
    }

    /// <summary>
    /// For a window's frames, one after another: the pixels are filled on several cores, a frame makes pictures itself only briefly,
    /// and the C library gives back what the pictures let go.
    /// </summary>
    public static RasterRenderer ForWindow() =>
        new(Math.Clamp(Environment.ProcessorCount / 2, 1, MostBands), PictureTime) { GivesBackMemory = true };

    public int Width { get; private set; }

    public int Height { get; private set; }

    private bool GivesBackMemory { get; init; }

    /// <summary>The last picture: rows of blue, green, red and alpha bytes, from the top.</summary>
    public nint Pixels => _bitmap?.GetPixels() ?? 0;

    /// <param name="isStill">Draws everything at its sharpest, for a single picture rather than one frame of many.</param>
    public void Draw(Stage stage, int width, int height, bool isStill = false)
    {
        if (_canvas is null || (width, height) != (Width, Height))
        {
            ReleasePixels();
            (Width, Height) = (width, height);
            _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
            _bands?.Cover(_bitmap);
        }

        var viewport = new Viewport(stage.CanvasSize, new Vector2(width, height));
        if (_bands is null || _recorder is null)
        {
            _painter.Draw(stage, _canvas, viewport, isStill);
        }
        else
        {
            _painter.Draw(stage, _recorder.BeginRecording(new SKRect(0, 0, width, height)), viewport, isStill);
            using var frame = _recorder.EndRecording();
            _bands.Draw(frame);
        }

        if (GivesBackMemory)
        {
            FreedMemory.GiveBackAfterTurnover();
        }
    }

    public Color ColorAt(int x, int y)
    {
        var pixel = (SKColorF)(_bitmap?.GetPixel(x, y) ?? default);
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>Draws the sprite alone, on nothing; for a window's icon.</summary>
    public void Draw(Sprite sprite, int side)
    {
        ReleasePixels();
        (Width, Height) = (side, side);
        _bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        if (sprite.Picture is { } picture)
        {
            canvas.Scale(side / picture.CullRect.Width);
            canvas.DrawPicture(picture);
        }
    }

    public void SavePng(string path) => Png.Save(_bitmap ?? throw new InvalidOperationException("Nothing has been drawn."), path);

    public void Dispose()
    {
        _bands?.Dispose();
        _recorder?.Dispose();
        ReleasePixels();
        _painter.Dispose();
    }

    private void ReleasePixels()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
        (_canvas, _bitmap) = (null, null);
    }
}
