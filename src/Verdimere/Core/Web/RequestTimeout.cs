namespace Verdimere.Core;

/// <summary>Cancels a request when its time is up or its run has ended.</summary>
public sealed class RequestTimeout : IDisposable
{
    private readonly CancellationTokenSource _source;
    private readonly CancellationTokenRegistration _runEnded;

    public RequestTimeout(TimeSpan limit, TimeProvider time, CancellationToken run)
    {
        _source = new CancellationTokenSource(limit, time);
        _runEnded = run.Register(_source.Cancel);
    }

    public CancellationToken Token => _source.Token;

    public void Dispose()
    {
        _runEnded.Dispose();
        _source.Dispose();
    }
}
