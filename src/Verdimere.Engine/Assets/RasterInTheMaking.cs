using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>
/// A sprite's pixels that a thread of the pool makes ahead of the frame that draws them. They are made once: by the pool, or by
/// the frame that needs them before the pool has begun.
/// </summary>
internal sealed class RasterInTheMaking(Sprite sprite, float scale, SKColorType order)
{
    private const int Waiting = 0;
    private const int Begun = 1;

    private readonly ManualResetEventSlim _done = new();
    private int _state = Waiting;
    private RasterPixels? _pixels;
    private ExceptionDispatchInfo? _failure;

    public Sprite Sprite => sprite;

    public float Scale => scale;

    public bool IsDone => _done.IsSet;

    /// <summary>Whether a thread has set to making them, so that taking them would wait.</summary>
    public bool IsBegun => Volatile.Read(ref _state) == Begun;

    /// <summary>On the pool: makes the pixels, unless a frame has begun them.</summary>
    public void MakeAhead()
    {
        if (Interlocked.Exchange(ref _state, Begun) == Waiting)
        {
            Make();
        }
    }

    /// <summary>
    /// The pixels, made here if nobody has begun them, else waited for; null when the sprite cannot be drawn. What went wrong in
    /// making them on the pool is thrown here, in the frame, as it would have been had the frame made them.
    /// </summary>
    public RasterPixels? Take()
    {
        if (Interlocked.Exchange(ref _state, Begun) == Waiting)
        {
            Make();
        }

        _done.Wait();
        _done.Dispose();
        _failure?.Throw();
        return _pixels;
    }

    /// <summary>Lets go of the pixels: they are not made if nobody has begun them.</summary>
    public void Abandon()
    {
        if (Interlocked.Exchange(ref _state, Begun) != Waiting)
        {
            _done.Wait();
            _pixels?.Image.Dispose();
        }

        _done.Dispose();
    }

    private void Make()
    {
        try
        {
            _pixels = RasterCache.MakePixels(sprite, scale, order);
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            _done.Set();
        }
    }
}
