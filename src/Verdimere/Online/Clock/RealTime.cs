namespace Verdimere.Online;

/// <summary>A stopwatch that also counts the time the computer slept, and never runs backwards.</summary>
public sealed class RealTime(TimeProvider time)
{
    private static readonly TimeSpan SleepThreshold = TimeSpan.FromSeconds(1);

    private readonly long _start = time.GetTimestamp();
    private readonly DateTimeOffset _wallStart = time.GetUtcNow();
    private TimeSpan _wallLead;
    private TimeSpan _slept;

    // On some systems the steady clock stands still during sleep; the wall clock then leaps ahead of it.
    public double Seconds
    {
        get
        {
            var steady = time.GetElapsedTime(_start);
            var wallLead = time.GetUtcNow() - _wallStart - steady;
            if (wallLead - _wallLead > SleepThreshold)
            {
                _slept += wallLead - _wallLead;
            }

            _wallLead = wallLead;
            return (steady + _slept).TotalSeconds;
        }
    }
}
