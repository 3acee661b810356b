using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>Which DIY recipes each section of the herbarium lists, and in which order.</summary>
public static class DiyListing
{
    private enum Group
    {
        Unlocked,
        SeasonReward,
        Locked,
    }

    /// <summary>The unlocked recipes from the newest, then season rewards by their level, then the locked ones from the nearest.</summary>
    public static IEnumerable<DiyConfig> For(PlayerData player, DiySection section) =>
        Game.ConfigManager.Get<DiysConfig>().Diys.Where(diy => IsListed(player, diy, section)).OrderBy(diy => Place(player, diy));

    private static bool IsListed(PlayerData player, DiyConfig diy, DiySection section)
    {
        if (section == DiySection.Seasonal)
        {
            return diy.Category == section || SeasonalPassHelper.IsCurrentSeason(diy);
        }

        // A past season's reward that was never won cannot be had any more.
        return diy.Category == section
            && !SeasonalPassHelper.IsCurrentSeason(diy)
            && (IsUnlocked(player, diy) || !SeasonalPassHelper.IsSeasonal(diy));
    }

    private static (Group, int) Place(PlayerData player, DiyConfig diy)
    {
        if (RecipeHelper.FindSeasonReward(diy.UniqueId) is { } reward)
        {
            return (Group.SeasonReward, reward.SeasonLevel);
        }

        return IsUnlocked(player, diy) ? (Group.Unlocked, -diy.UnlockLevel) : (Group.Locked, diy.UnlockLevel);
    }

    private static bool IsUnlocked(PlayerData player, DiyConfig diy) => RecipeHelper.IsRecipeUnlocked(player.HistoricalData, diy.UniqueId);
}
