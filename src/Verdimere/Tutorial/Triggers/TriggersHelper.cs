using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>What all kinds of trigger share: the history, the test of where the player is, and the firing.</summary>
public static class TriggersHelper
{
    public static IReadOnlyList<TriggerConfig> Rows => Game.ConfigManager.TryGetConfig<TriggersConfig>(out var sheet) ? sheet.Triggers : [];

    public static bool HasFired(string triggerId) => Game.Player.HistoricalData.Triggers.ContainsKey(triggerId);

    /// <param name="window">A board's id or the name of a point of entry; empty for anywhere.</param>
    public static bool IsWindowActive(string? window)
    {
        if (string.IsNullOrEmpty(window))
        {
            return true;
        }

        var windows = Game.WindowsManager;
        if (BoardHelper.FindConfig(window) is not null)
        {
            return windows.IsActive<BoardWindow>() && Game.Boards.CurrentBoardTypeId.Value == window;
        }

        return Enum.TryParse<PoEType>(window, ignoreCase: true, out var place) && place switch
        {
            PoEType.Market => windows.IsActive<MarketWindow>(),
            PoEType.Crates => windows.IsActive<CrateStoreWindow>(),
            PoEType.Garden => windows.IsActive<GardenWindow>(),
            PoEType.Truck => windows.IsActive<ShipmentTruckWindow>(),
            _ => false,
        };
    }

    public static void FireTrigger(TriggerConfig config, PlayerData playerData)
    {
        // Recorded first, so that nothing sent below can fire the row again.
        playerData.HistoricalData.Triggers[config.TriggerId] = config.TriggerId;
        var bus = Game.Messenger;
        if (!string.IsNullOrEmpty(config.DataModifier))
        {
            bus.SendMessage(new TriggerDataModifierMsg(config.DataModifier));
        }

        if (!string.IsNullOrEmpty(config.QuestId))
        {
            bus.SendMessage(new TriggerQuestMsg(config.QuestId));
        }

        if (!string.IsNullOrEmpty(config.DialogueId))
        {
            bus.SendMessage(new TriggerDialogueMsg(config.DialogueId, config.Kind, config.Parameter ?? ""));
        }

        if (config.Tutorial > 0)
        {
            bus.SendMessage(new TriggerTutorialMsg(config.Tutorial));
        }

        if (!string.IsNullOrEmpty(config.UnlockRecipes))
        {
            bus.SendMessage(new ManualUnlockRecipeMsg(config.UnlockRecipes));
        }
    }
}
