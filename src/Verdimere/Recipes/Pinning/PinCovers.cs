/*
 * Checks two lists of window types against the windows active at the moment of the call. Nothing
 * is stored, so callers ask again when a window opens or closes.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>The windows that the pinned cards and the reminder to pin make way for.</summary>
public static class PinCovers
{
    private static readonly Type[] Screens =
    [
        typeof(InventoryWindow),
        typeof(CollectionBookWindow),
        typeof(HerbariumWindow),
        typeof(MarketWindow),
        typeof(QuestsWindow),
        typeof(QuestDetailsWindow),
        typeof(CrateStoreWindow),
        typeof(DecoEditWindow),
        typeof(DecorationsShopWindow),
    ];

    private static readonly Type[] OverReminder = [typeof(FadingWindow), typeof(PhoneMenuWindow), typeof(GardenWindow)];

    public static bool HideCards => Screens.Any(Game.WindowsManager.IsActive);

    /// <summary>
    /// Includes HideCards, so a type added to Screens hides the reminder too.
    /// </summary>
    public static bool HideReminder => HideCards || OverReminder.Any(Game.WindowsManager.IsActive);
}
