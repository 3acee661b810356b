namespace Verdimere.Core;

/// <summary>Cancels a request when its time is up or its run has ended.</summary>
public sealed class RequestTimeout : IDisposable
{
    /// <summary>Answers are heard between frames. A game that was minimised or asleep has had no chance to, and waits once more.</summary>
    private const int FramesToHearAnAnswer = 15;

    private readonly CancellationTokenSource _source = new();
    private readonly CancellationTokenRegistration _runEnded;
    private readonly ITimer _timer;
    private readonly TimeSpan _limit;
    private readonly Stage _stage;
    private readonly long _firstFrame;

    public RequestTimeout(TimeSpan limit, TimeProvider time, Scene run)
    {
        (_limit, _stage, _firstFrame) = (limit, run.Stage, run.Stage.FrameCount);
        _runEnded = run.Lifetime.Register(_source.Cancel);
        _timer = time.CreateTimer(_ => OnTimeUp(), null, limit, Timeout.InfiniteTimeSpan);
    }

    public CancellationToken Token => _source.Token;

    // The source holds nothing to release, and a timer that is already firing may still cancel it.
    public void Dispose()
    {
        _runEnded.Dispose();
        _timer.Dispose();
    }

    private void OnTimeUp()
    {
        if (_stage.FrameCount - _firstFrame < FramesToHearAnAnswer)
        {
            _timer.Change(_limit, Timeout.InfiniteTimeSpan);
        }
        else
        {
            _source.Cancel();
        }
    }
}
