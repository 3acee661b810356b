using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>The season's rules: whether one runs, what belongs to it, and how its points raise its level.</summary>
public static class SeasonalPassHelper
{
    /// <summary>The currency picture of season points.</summary>
    public const string PointImage = "sp_currency";

    private static List<SeasonLevelConfig> AllLevels => Game.ConfigManager.Get<SeasonPassConfig>().SeasonLevels;

    public static bool IsSeasonActive(PlayerData player) => !string.IsNullOrEmpty(player.LiveOps.SeasonalPass.SeasonId.Value);

    public static bool IsSeasonPassLevelUnlocked(PlayerData player) =>
        player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL;

    public static bool IsSeasonPassJoinable(SeasonPassTransientData timing) =>
        timing.EndTime >= Game.TimeManager.Now.AddHours(Game.Constants.SEASONAL_JOIN_LATE_TIME);

    /// <summary>Whether the season's time has run out, which is known before the server says so.</summary>
    public static bool IsTimeUp() => LiveOpsHelper.FindEndTime<SeasonPassTransientData>()?.IsTimeOver() == true;

    public static IEnumerable<SeasonLevelConfig> LevelsOf(string? seasonId) => AllLevels.Where(row => row.SeasonId == seasonId);

    public static SeasonLevelConfig? FindLevel(string? seasonId, int level) =>
        LevelsOf(seasonId).FirstOrDefault(row => row.SeasonLevel == level);

    /// <summary>Whether the level is reached, the reward is still there, and the player has the pass if it needs one.</summary>
    public static bool IsClaimable(SeasonalPassData pass, SeasonalLevelData entry, bool isPremium) =>
        entry.Level <= pass.SP.Level && !entry.Claimed(isPremium).Value && (!isPremium || pass.IsPremium.Value);

    public static bool HasRewardToClaim(SeasonalPassData pass) =>
        pass.Levels.Exists(entry => IsClaimable(pass, entry, isPremium: false) || IsClaimable(pass, entry, isPremium: true));

    /// <summary>Opens a season's pictures ahead of their use; false when that fails.</summary>
    public static bool PreLoadAssets(string seasonId)
    {
        try
        {
            return Game.ResourceManager.PreLoadAssets(seasonId);
        }
        catch (Exception exception)
        {
            Log.Error($"Error while loading season assets for season {seasonId} : {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether any season gives this craft as a reward.</summary>
    public static bool IsSeasonal(DiyConfig diy) => IsRewardIn(AllLevels, diy);

    /// <summary>Whether any season features this plant.</summary>
    public static bool IsSeasonal(PlantConfig plant) =>
        Game.ConfigManager.Get<SeasonPassPlantsConfig>().SeasonPassPlants.Exists(row => row.SeasonPlant == plant.UniqueId);

    public static bool IsCrateSeasonal(CrateData crate) =>
        crate.TypeId.StartsWith(LiveOpsHelper.SEASONAL_RESOURCE_PREFIX, StringComparison.Ordinal);

    public static bool IsCurrentSeason(DiyConfig diy) => IsRewardIn(LevelsOf(Game.Player.LiveOps.SeasonalPass), diy);

    public static bool IsCurrentSeason(ResourceConfig resource) =>
        resource.ChainId == Game.Player.LiveOps.SeasonalPass.SeasonalPlant || resource.ChainId == GetSeasonBud(Game.Player)?.ChainId;

    /// <summary>What the season's plant yields; null while no season is joined.</summary>
    public static ResourceConfig? GetSeasonBud(PlayerData player) =>
        Game.ConfigManager.Get<ResourcesConfig>().Resources.Find(resource => resource.Source == player.LiveOps.SeasonalPass.SeasonalPlant);

    public static bool IsMaxLevelReached(SeasonalPassData pass) => !LevelsOf(pass).Any(row => row.SeasonLevel > pass.SP.Level);

    /// <summary>Adds season points, which may cross several levels and go on counting at the last.</summary>
    public static void AddSp(PlayerData player, int amount)
    {
        var pass = player.LiveOps.SeasonalPass;
        LiveOpsHelper.AddSp(pass, amount, [.. LevelsOf(pass)]);
    }

    /// <summary>A new order for the season's products, not yet at the market; null while the player can make none of them.</summary>
    public static OrderData? CreateSeasonalPassOrder(PlayerData player) => SeasonalOrderGenerator.Generate(player);

    /// <param name="level">The season's level, not the player's.</param>
    public static IEnumerable<(string TypeId, int Weight)> GetBatchesForLevel(SeasonBatchesConfig config, int level) =>
        config.SeasonBatches.Where(batch => batch.UnlockLevel <= level).Select(batch => (batch.UniqueId, batch.Weight));

    /// <summary>
    /// The season's products that the player can make, judged anew at each walk. Those of the last order are offered only if
    /// there are no others.
    /// </summary>
    public static IEnumerable<(string TypeId, int Weight)> GetResourcesForLevel(
        SeasonalOrdersConfig config, List<ProductData>? prevOrderProducts)
    {
        List<(string TypeId, int Weight)> asked = [];
        var anyYielded = false;
        foreach (var row in config.SeasonalOrders)
        {
            if (row.Weight < 1 || !SeasonalOrderGenerator.CanBeAskedFor(row.ResourceId))
            {
                continue;
            }

            if (prevOrderProducts?.FindByTypeId(row.ResourceId) is null)
            {
                anyYielded = true;
                yield return (row.ResourceId, row.Weight);
            }
            else
            {
                asked.Add((row.ResourceId, row.Weight));
            }
        }

        if (!anyYielded)
        {
            foreach (var pair in asked)
            {
                yield return pair;
            }
        }
    }

    private static IEnumerable<SeasonLevelConfig> LevelsOf(SeasonalPassData pass) => LevelsOf(pass.SeasonId.Value);

    private static bool IsRewardIn(IEnumerable<SeasonLevelConfig> levels, DiyConfig diy) =>
        levels.Any(row => row.RewardParam == diy.UniqueId || row.PRewardParam == diy.UniqueId);
}
