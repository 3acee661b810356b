namespace Verdimere.Online;

/// <summary>When a live event is asked about again.</summary>
public static class LiveEventRefresh
{
    /// <summary>Each event has one refresh timer at most.</summary>
    public const int TimerId = 0;

    /// <summary>The time of the next fetch when no round's end calls for an earlier one.</summary>
    public static DateTime DefaultTime => Game.TimeManager.Now.AddHours(3);

    private static DateTime RetryTime => Game.TimeManager.Now.AddSeconds(60);

    /// <summary>Replaces the event's timer. A time that has passed is put off, or the server would be asked without pause.</summary>
    public static void Schedule<TRefresh>(DateTime due)
        where TRefresh : struct, IMessage => Game.Progressable.Register(TimerId, due.IsTimeOver() ? RetryTime : due, new TRefresh());

    /// <summary>Like <see cref="Schedule"/>, but leaves a timer alone that is due sooner.</summary>
    public static void ScheduleAtLatest<TRefresh>(DateTime due)
        where TRefresh : struct, IMessage =>
        Schedule<TRefresh>(Game.Progressable.TryReject<TRefresh>(TimerId, out var pending) && pending < due ? pending : due);

    /// <summary>Has a failed fetch tried again shortly.</summary>
    public static void Retry<TRefresh>()
        where TRefresh : struct, IMessage => ScheduleAtLatest<TRefresh>(RetryTime);
}
