using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// Plays a frame's recorded drawing into a bitmap in horizontal bands, each on a thread of its own: where the processor draws, filling
/// the pixels is most of a frame, and one core alone fills them several times more slowly than the window's frames allow.
/// </summary>
/// <remarks>
/// The threads are the renderer's own, not the pool's: the pool makes pictures, and a frame would wait behind them. The calling thread
/// draws the first band itself.
/// </remarks>
internal sealed class Bands : IDisposable
{
    private readonly Thread[] _threads;
    private readonly SemaphoreSlim[] _starts;
    private readonly CountdownEvent _done;
    private SKBitmap[] _rows = [];
    private SKCanvas[] _canvases = [];
    private int[] _tops = [];
    private SKPicture? _picture;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isDisposed;

    public Bands(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 2);
        Count = count;
        _starts = [.. Enumerable.Range(1, count - 1).Select(_ => new SemaphoreSlim(0))];
        _done = new CountdownEvent(count - 1);
        _threads = [.. Enumerable.Range(1, count - 1).Select(band => new Thread(() => Serve(band))
        {
            IsBackground = true,
            Name = $"Drawing band {band}",
        })];
        Array.ForEach(_threads, thread => thread.Start());
    }

    public int Count { get; }

    /// <summary>Bands over the rows of these pixels, from now on. Each band draws only its own rows.</summary>
    public void Cover(SKBitmap pixels)
    {
        ReleaseCanvases();
        var height = pixels.Height;
        _tops = [.. Enumerable.Range(0, Count + 1).Select(band => band * height / Count)];
        _rows = [.. Enumerable.Range(0, Count).Select(band =>
        {
            var rows = new SKBitmap();
            var info = pixels.Info.WithSize(pixels.Width, Math.Max(1, _tops[band + 1] - _tops[band]));
            rows.InstallPixels(info, pixels.GetPixels() + (_tops[band] * pixels.RowBytes), pixels.RowBytes);
            return rows;
        })];
        _canvases = [.. _rows.Select((rows, band) =>
        {
            var canvas = new SKCanvas(rows);
            canvas.Translate(0, -_tops[band]);
            return canvas;
        })];
    }

    /// <summary>Draws the picture into every band, and returns once all are drawn.</summary>
    public void Draw(SKPicture picture)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (_canvases.Length == 0)
        {
            throw new InvalidOperationException("The bands cover no pixels yet.");
        }

        (_picture, _failure) = (picture, null);
        _done.Reset();
        Array.ForEach(_starts, start => start.Release());
        try
        {
            DrawBand(0);
        }
        finally
        {
            _done.Wait();
            _picture = null;
        }

        _failure?.Throw();
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        Array.ForEach(_starts, start => start.Release());
        Array.ForEach(_threads, thread => thread.Join());
        Array.ForEach(_starts, start => start.Dispose());
        _done.Dispose();
        ReleaseCanvases();
    }

    private void Serve(int band)
    {
        while (true)
        {
            _starts[band - 1].Wait();
            if (_isDisposed)
            {
                return;
            }

            try
            {
                DrawBand(band);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(error), null);
            }
            finally
            {
                _done.Signal();
            }
        }
    }

    private void DrawBand(int band)
    {
        if (_tops[band + 1] > _tops[band])
        {
            _canvases[band].DrawPicture(_picture);
        }
    }

    private void ReleaseCanvases()
    {
        Array.ForEach(_canvases, canvas => canvas.Dispose());
        Array.ForEach(_rows, rows => rows.Dispose());
        (_canvases, _rows) = ([], []);
    }
}
