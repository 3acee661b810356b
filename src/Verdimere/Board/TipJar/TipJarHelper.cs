namespace Verdimere.Board;

/// <summary>How full the tip jar is.</summary>
public static class TipJarHelper
{
    public static bool IsFull(PlayerData playerData) => playerData.TipJarFull.Value < Game.TimeManager.Now;

    /// <summary>The coins that have trickled in so far; only a full jar pays them.</summary>
    public static int GetCoins(PlayerData playerData)
    {
        var (seconds, most) = (Game.Constants.COIN_TRICKLE_TIME, Game.Constants.COIN_TRICKLE_MAX);
        var left = Math.Max(0, playerData.TipJarFull.Value.LeftTime().TotalSeconds);
        return (int)Math.Clamp(Math.Round((seconds - left) * most / seconds), 0, most);
    }
}
