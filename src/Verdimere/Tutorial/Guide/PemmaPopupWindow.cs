/*
 * Shows the guide's words on one reusable card, driven by messages. The constructor builds the
 * card and a tap blocker, both hidden; a display message then fills and shows them, or hides them.
 * The card's Active flag also records that the guide still has something to say, and is read when
 * a generic popup closes.
 */
namespace Verdimere.Tutorial;

/// <summary>The guide's popup, through which tutorial steps speak. The window stays open; messages change what it shows.</summary>
public sealed class PemmaPopupWindow : WindowBase
{
    private readonly Node _blocker;
    private readonly GuideCard _card;

    public PemmaPopupWindow()
    {
        _blocker = Container.Add(new Node("Blocker") { BlocksPointer = true }.Stretched().Hidden());
        _card = Container.Add(new GuideCard().Hidden());

        Subscribe<DisplayPemmaPopupMsg>(OnNewMessage);
        Subscribe<WindowOpenEvent>(_ => BringToFront());
        Subscribe<WindowCloseEvent>(OnWindowClosed);
        Subscribe<RewardFromPemmaPopupMsg>(reward => Doobers.FlyGems(reward.HardCurrencyReward, _card.Portrait.CanvasCenter));
    }

    public void KeepClearOf(Rect area) => _card.KeepClearOf(area);

    private void OnNewMessage(DisplayPemmaPopupMsg message)
    {
        _card.Active = message.IsActive;
        // Needs both flags, so a hide message that still carries ClickAnywhere cannot leave the
        // blocker catching taps.
        _blocker.Active = message.IsActive && message.ClickAnywhere;
        if (message.IsActive)
        {
            _card.Show(message.Message, message.Position, message.PortraitAsset, tapToContinue: message.ClickAnywhere);
            Reopen();
        }
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Type == typeof(GenericPopupWindow) && _card.Active)
        {
            Reopen();
        }
    }

    // A message popup shares this layer, and replaces the guide when it opens.
    private static void Reopen()
    {
        if (!Game.WindowsManager.IsHeld(LayerType.Messages))
        {
            Game.WindowsManager.Open<PemmaPopupWindow>();
        }
    }
}
