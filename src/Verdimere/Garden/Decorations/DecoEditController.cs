/*
 * Translates window events into messages that switch the garden's indicators and clickable objects
 * for decorating. Opening the edit window sets the mode up, and its close event takes it down, so
 * the clean-up has one place however the window came to close.
 */
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>Puts the garden into the edit mode and out of it as that window comes and goes. Any other window ends the mode.</summary>
public sealed class DecoEditController : BaseController
{
    public DecoEditController()
    {
        Subscribe<WindowOpenEvent>(OnWindowOpen);
        Subscribe<WindowCloseEvent>(OnWindowClose);
    }

    private static void OnWindowOpen(WindowOpenEvent opened)
    {
        // Another window only closes the edit window here; restoring the garden is left to
        // OnWindowClose.
        if (opened.Type != typeof(DecoEditWindow))
        {
            Game.WindowsManager.CloseIfActive<DecoEditWindow>();
            return;
        }

        Game.Messenger.SendMessage(new ShowDecorationViewIndicatorMsg());
        Game.Messenger.SendMessage(new HideStaticHintMsg());
        Game.Messenger.SendMessage(new HidePlantViewIndicatorMsg());
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(false));
    }

    private static void OnWindowClose(WindowCloseEvent closed)
    {
        if (closed.Type != typeof(DecoEditWindow))
        {
            return;
        }

        Game.Messenger.SendMessage(new HideDecorationViewIndicatorMsg());
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(true));
        Game.Messenger.SendMessage(new SetActivePinnedPlantReminderMsg(true));
        // While the decorations shop is active the controls are not brought back, since the player
        // is still in the shop.
        if (!Game.WindowsManager.IsActive<DecorationsShopWindow>())
        {
            GardenControls.Show();
        }
    }
}
