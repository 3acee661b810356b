/*
 * Shifts the player's time offset, and turns the truck's and the balloons' timers into text. The
 * spans are measured from the game's current time, not from the device clock.
 */
using Verdimere.Board;
using Verdimere.Market;

namespace Verdimere.Debug;

/// <summary>Moves the game clock, and tells how the timers stand. A moment that is still ahead reads as a negative span.</summary>
internal static class TimeCheats
{
    public static void Travel(int minutes)
    {
        var offset = Game.Player.TimeTravel;
        // The offset is in seconds, so 60 minutes add 3600. SecondsPerMinute is a long, which lets
        // the sum pass the int range before Clamp brings it back between 0 and int.MaxValue.
        offset.Value = (int)Math.Clamp(offset.Value + minutes * TimeSpan.SecondsPerMinute, 0, int.MaxValue);
    }

    /// <summary>
    /// The order of the cases matters: a missing truck or shipment is ruled out first, and only
    /// then is the arrival time read. A departure five minutes ahead reads as -00:05:00.
    /// </summary>
    public static string Describe(TruckData? truck) => truck?.CurrentShipment switch
    {
        null => "Not unlocked yet",
        var shipment when shipment.ArriveTime.Value.IsTimeOver() => $"Waiting until {Since(shipment.DepartTime.Value)}",
        var shipment => $"On the way until {Since(shipment.ArriveTime.Value)}",
    };

    public static void LogBalloonStatus()
    {
        var balloons = Game.Player.IdleResource;
        Tell(balloons.ResetTimerData is { } reset ? Describe<ResetIdleResourceMsg>("Reset", reset) : "No Reset timer");
        foreach (var kind in Enum.GetValues<IdleResourceType>())
        {
            Tell($"{kind} Amount ({balloons.AmountOf(kind)})");
        }

        // Without a spawn timer no line is written, so the last line is then the amount of the
        // last kind.
        if (balloons.SpawnTimerData is { } spawn)
        {
            Tell(Describe<SpawnIdleResourceMsg>("Spawn", spawn));
        }

        static void Tell(string line) => Log.Warning($"Debug Idle: {line}");
    }

    /// <summary>
    /// A timer whose message id is not found among the running ones has no end time to show and is
    /// reported as postponed.
    /// </summary>
    private static string Describe<T>(string what, TimerData timer)
        where T : struct, IMessage =>
        Game.Progressable.TryGet<T>(timer.MessageId, out var due) ? $"Will {what} at {Since(due.EndTime)}" : $"{what} timer is postponed";

    private static TimeSpan Since(DateTime moment) => Game.TimeManager.Now - moment;
}
