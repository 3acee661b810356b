using Verdimere.Board;
using Verdimere.Shop;

namespace Verdimere.Progress;

/// <summary>The one place where experience is granted and levels rise.</summary>
public static class PlayerDataHelper
{
    public static void AddXp(PlayerData playerData, int amount) => playerData.Progression.Set(playerData.Progression + amount);

    /// <summary>The level's row, or the top level's when it has none.</summary>
    public static ExperienceLevelConfig GetConfigByLevel(ExperienceConfig configs, int level) =>
        configs.Find(level) ?? configs.Experience[^1];

    public static bool IsMaxLevel(PlayerData playerData) =>
        Game.ConfigManager.Get<ExperienceConfig>().Experience.TrueForAll(row => row.LevelId <= playerData.Progression.Level);

    public static bool IsNewBuildVersion(PlayerData playerData) => playerData.Version != Game.Host.AppVersion;

    public static string GetPlayerUniqueId() => AnalyticsUserIdHelper.GetUserId();

    public static bool IsEligibleForIdleResourceReset(PlayerData playerData) =>
        Game.TimeManager.Now > playerData.IdleResource.LastTimeReset.AddSeconds(Game.Constants.IDLE_SPAWNER_RESET_TIME);

    /// <summary>When the next balloon period begins, counted in whole seconds; now, if that is overdue.</summary>
    public static DateTime GetDateTimeUntilIdleResourceReset(PlayerData playerData)
    {
        var now = Game.TimeManager.Now;
        var elapsed = (long)(now - playerData.IdleResource.LastTimeReset).TotalSeconds;
        return now.AddSeconds(Math.Max(0, Game.Constants.IDLE_SPAWNER_RESET_TIME - elapsed));
    }

    public static bool IsAbleToStartIdleResourceSpawnTimer(PlayerData playerData) =>
        playerData.IdleResource.AmountOf(IdleResourceType.standard) > 0 || (HasRewardedBalloonsLeft(playerData) && IsVideoAvailable);

    /// <summary>Whether a rewarded balloon is waiting for nothing but a video.</summary>
    public static bool IsAbleToSpawnRewardedIdleResourceIfAvailable(PlayerData playerData) =>
        HasRewardedBalloonsLeft(playerData) && !IsVideoAvailable;

    /// <summary>Whether the top bar may point at the tip jar.</summary>
    public static bool ShowTipJarSign(PlayerData playerData) => playerData.Progression.Level >= Game.Constants.UNLOCK_SIGNPOST_TIP_JAR;

    private static bool IsVideoAvailable => Game.AdsManager.IsRewardedVideoAvailable.CurrentValue;

    private static bool HasRewardedBalloonsLeft(PlayerData playerData) => playerData.IdleResource.AmountOf(IdleResourceType.rewarded) > 0;
}
