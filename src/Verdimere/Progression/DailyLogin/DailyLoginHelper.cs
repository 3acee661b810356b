namespace Verdimere.Progress;

/// <summary>The rules of the daily login calendar.</summary>
public static class DailyLoginHelper
{
    public static bool IsDailyLoginUnlocked(PlayerData player) => player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN;

    public static bool IsEligibleForDailyLogin(PlayerData player) => IsDailyLoginUnlocked(player) && player.DailyLogin.NextBonus.IsTimeOver();
}
