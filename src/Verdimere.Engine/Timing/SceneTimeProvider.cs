/*
 * Turns the scene's Stage.Time into timestamps and its frames into timers. CreateTimer wraps the
 * callback in a SceneTimer, whose Change swaps one pending FrameTimer for another. Callbacks
 * therefore come while the scene's activities advance, even for a due time of zero.
 */
namespace Verdimere.Engine;

/// <summary>Gives timed streams and time-outs the frame time of one scene. It measures spans only; it is no calendar.</summary>
internal sealed class SceneTimeProvider(Scene scene) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(scene.Stage.Time * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SceneTimer(scene, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class SceneTimer(Scene scene, Action callback) : ITimer
    {
        private FrameTimer? _pending;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // The old timer goes first, so at most one is pending; an infinite due time leaves
            // none running.
            _pending?.Kill();
            if (!_isDisposed && dueTime != Timeout.InfiniteTimeSpan)
            {
                // A zero or infinite period (-1 ms) fails this test, and the timer fires once.
                var repeat = period > TimeSpan.Zero ? period.TotalSeconds : (double?)null;
                _pending = new FrameTimer(scene, dueTime.TotalSeconds, repeat, _ => callback());
            }

            return !_isDisposed;
        }

        public void Dispose()
        {
            _isDisposed = true;
            _pending?.Kill();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
