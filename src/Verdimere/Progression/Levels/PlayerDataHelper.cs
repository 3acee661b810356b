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
}
