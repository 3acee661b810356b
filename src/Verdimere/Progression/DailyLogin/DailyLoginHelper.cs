namespace Verdimere.Progress;

/// <summary>The rules of the daily login calendar.</summary>
public static class DailyLoginHelper
{
    public static IReadOnlyList<DailyLoginConfig> Days => Game.ConfigManager.Get<DailyBonusConfig>().DailyBonus;

    /// <summary>Whether the calendar is the one that plays its rewards by itself and shows real videos.</summary>
    public static bool IsIterated => Game.Player.ABRemoteSettings.DailyLogin_IteratedFlag;

    public static bool IsVideoReady => Game.AdsManager.IsRewardedVideoAvailable.CurrentValue;

    public static bool IsDailyLoginUnlocked(PlayerData player) => player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN;

    public static bool IsEligibleForDailyLogin(PlayerData player) =>
        IsDailyLoginUnlocked(player) && player.DailyLogin.NextBonus.IsTimeOver();

    /// <summary>The day to claim next. A saved count that a shortened calendar no longer reaches wraps round.</summary>
    public static DailyLoginConfig NextDay(PlayerData player) => Days[Math.Max(player.DailyLogin.DailyLoginCounter.Value, 0) % Days.Count];

    public static bool IsDailyLoginClaimed(PlayerData player, int day) => day < NextDay(player).Day;

    public static bool IsDailyLoginFuture(PlayerData player, int day) => day > NextDay(player).Day;

    public static bool IsDailyLoginRVClaimed(PlayerData player, int day) => player.DailyLogin.ClaimedRV.Contains(day);

    public static bool IsRVBonus(DailyLoginConfig row) => row.R1RV || row.R2RV || row.CrateRV || row.CurrencyRV;

    /// <summary>Whether a video claim is granted without a video.</summary>
    public static bool IsRvBandaid() => !IsIterated;

    public static DailyLoginParam CreateParam(PlayerData player)
    {
        var row = NextDay(player);
        return new DailyLoginParam(row, IsEligibleForDailyLogin(player), IsRVBonus(row) && IsVideoReady);
    }
}
