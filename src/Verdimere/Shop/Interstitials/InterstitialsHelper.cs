namespace Verdimere.Shop;

/// <summary>An interstitial is about to be shown; <paramref name="IsLowCpi"/> for a player of the cheap ad segment.</summary>
public readonly record struct InterstitialStarted(string Placement, bool IsLowCpi) : IMessage;

/// <summary>What limits interstitials: the count of this process, and the earliest time for the next.</summary>
public static class InterstitialsHelper
{
    /// <summary>Goes on counting when the game restarts itself.</summary>
    public static int SessionCount { get; set; }

    public static DateTime NextAdAvailable { get; set; }
}
