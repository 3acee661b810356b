namespace Verdimere.Online;

/// <summary>When a live event is asked about again.</summary>
public static class LiveEventRefresh
{
    /// <summary>Each event has one refresh timer at most.</summary>
    public const int TimerId = 0;

    /// <summary>The time of the next fetch when no round's end calls for an earlier one.</summary>
    public static DateTime DefaultTime => Game.TimeManager.Now.AddHours(3);
}
