/*
 * Filters the plant sheet by what the player may see, then sorts by a pair of group and rank,
 * where the lower pair comes first. Plants with equal pairs keep their sheet order.
 */
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>Which plants the herbarium lists, and in which order.</summary>
public static class PlantListing
{
    /// <summary>
    /// The order of these members is the order of the groups in the list.
    /// </summary>
    private enum Group
    {
        CurrentSeason,
        Unlocked,
        PastSeason,
        Locked,
    }

    /// <summary>The season's plant, the unlocked from the newest, past seasons from the latest, the locked from the nearest.</summary>
    public static IEnumerable<PlantConfig> For(PlayerData player) =>
        Game.ConfigManager.Get<PlantsConfig>().Plants.Where(plant => IsListed(player, plant)).OrderBy(plant => Place(player, plant));

    private static bool IsListed(PlayerData player, PlantConfig plant) =>
        (IsUnlocked(player, plant) || !player.HideLockedPlantRecipes.Value)
        && (SeasonalPassHelper.IsSeasonPassLevelUnlocked(player) || !SeasonalPassHelper.IsSeasonal(plant));

    private static (Group, int) Place(PlayerData player, PlantConfig plant)
    {
        if (plant.UniqueId == player.LiveOps.SeasonalPass.SeasonalPlant)
        {
            return (Group.CurrentSeason, 0);
        }

        // Tested before the unlocked case, so an unlocked plant of a past season still lands here.
        if (player.HistoricalData.SeasonalPlants.IndexOf(plant.UniqueId) is var seasonsAgo and >= 0)
        {
            return (Group.PastSeason, seasonsAgo);
        }

        // Negation puts high levels first: unlocked plants of levels 5 and 12 rank -5 and -12, so
        // 12 leads.
        return IsUnlocked(player, plant) ? (Group.Unlocked, -plant.UnlockLevel) : (Group.Locked, plant.UnlockLevel);
    }

    private static bool IsUnlocked(PlayerData player, PlantConfig plant) =>
        RecipeHelper.IsRecipeUnlocked(player.HistoricalData, plant.UniqueId);
}
