namespace Verdimere.Online;

/// <summary>The source of the game clock: the device's time at first, the server's once it has answered.</summary>
public static class GameTime
{
    private static RealTime _realTime = null!;
    private static DateTime _countStart;
    private static double _countStartSeconds;

    public static DateTime CurrentGameTime => _countStart.AddSeconds(RealSeconds - _countStartSeconds);

    public static long CurrentGameTimeTimestamp => (long)(CurrentGameTime - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Real time since the reset.</summary>
    public static double RealSeconds => _realTime.Seconds;

    public static void ResetTime(TimeProvider device)
    {
        _realTime = new RealTime(device);
        UpdateTime(device.GetUtcNow().UtcDateTime, 0);
    }

    /// <summary>Counts on from a time that was true at the given reading of <see cref="RealSeconds"/>.</summary>
    public static void UpdateTime(DateTime utc, double realSeconds) => (_countStart, _countStartSeconds) = (utc, realSeconds);
}
