using System.Collections.Concurrent;

namespace Verdimere.Engine;

/// <summary>Brings awaited answers back to the main thread, once a frame, for as long as its scene lives.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private volatile bool _isClosed;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (!_isClosed)
        {
            _posted.Enqueue((d, state));
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void Pump()
    {
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var post); waiting--)
        {
            Guarded.Run(post, static it => it.Callback(it.State));
        }
    }

    public void Close()
    {
        _isClosed = true;
        _posted.Clear();
    }
}
