using System.Collections.Concurrent;

namespace Verdimere.Engine;

/// <summary>Brings awaited answers back to the main thread, once a frame, for as long as its scene lives.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    // A chain of awaits goes on in the frame that its answer came in, rather than a frame for each step. What keeps posting
    // itself cannot hold a frame up for more than so many steps.
    private const int MostStepsAFrame = 10_000;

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

    /// <summary>Runs what has been posted, and what that posts in turn.</summary>
    public void Pump()
    {
        for (var steps = 0; steps < MostStepsAFrame && _posted.TryDequeue(out var post); steps++)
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
