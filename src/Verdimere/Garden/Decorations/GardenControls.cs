using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>Takes the garden's controls away while a decoration has the stage, and gives them back.</summary>
internal static class GardenControls
{
    /// <summary>The tab bar's buttons, taps in the garden and the reminder of the pinned recipe.</summary>
    public static void Allow(bool isAllowed)
    {
        if (isAllowed)
        {
            Game.Messenger.SendMessage(new EnableTabBarButtons());
        }
        else
        {
            Game.Messenger.SendMessage(new DisableTabBarButtons());
        }

        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(isAllowed));
        Game.Messenger.SendMessage(new SetActivePinnedPlantReminderMsg(isAllowed));
    }

    /// <summary>Brings back the bubbles, the hints and the tab bar.</summary>
    public static void Show()
    {
        Game.Messenger.SendMessage(new ShowPlantViewIndicatorMsg());
        Game.Messenger.SendMessage(new ShowStaticHintMsg());
        Game.Messenger.SendMessage(new PlayGardenTabBarEnabledAnimation());
        Game.Messenger.SendMessage(new UpdateTopBarSideButtonsMsg());

        // A season's skin reward closes the hints on its way to the shop.
        if (Game.WindowsManager.IsActive<GardenTabBar>())
        {
            Game.WindowsManager.Open<HintsWindow>();
        }
    }
}
