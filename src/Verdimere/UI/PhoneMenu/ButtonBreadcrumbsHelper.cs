using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.UI;

/// <summary>When a menu button wears the badge that says something waits behind it.</summary>
public static class ButtonBreadcrumbsHelper
{
    private static int Level => Game.Player.Progression.Level;

    public static bool MustShowDailyLogin() => DailyLoginHelper.IsEligibleForDailyLogin(Game.Player);

    public static bool MustShowDecoFirstPressed() =>
        Level >= Game.Constants.SHOW_BUTTON_LVL_DECO_EDIT && !Game.Player.HistoricalData.DecorationButtonPressed.Value;

    /// <summary>Whether a plant within the player's reach has been planted, and its page not yet claimed.</summary>
    public static bool MustShowCollection()
    {
        var reach = Math.Min(Level, Game.ConfigManager.Get<ExperienceConfig>().Experience.Max(row => row.LevelId));
        return Game.ConfigManager.Get<PlantsConfig>().Plants.Exists(plant =>
            plant.UnlockLevel <= reach &&
            Game.Player.CollectionBook.Plants.FindByTypeId(plant.TypeId) is { Claimed.Value: false, PlantedCount.Value: >= 1 });
    }

    public static bool MustShowUnseenMarketOrder() =>
        !PoEHelper.IsLock(PoEType.Market) &&
        Level >= Game.Constants.UNLOCK_FEATURE_LVL_GARDEN_HINTS_MARKET &&
        Game.Player.Market.CurrentOrders.Any(order => !order.WasSeen.Value);
}
