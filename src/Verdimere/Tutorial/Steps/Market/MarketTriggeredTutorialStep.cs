using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>
/// Makes room for a second customer, and points at the next one in the queue until the player turns to another. The guide speaks of
/// it only while the market is open: elsewhere there is no customer to tap, and the popup would only stand in the player's way.
/// </summary>
public sealed class MarketTriggeredTutorialStep : PopupTutorialStep
{
    /// <summary>Started away from the market, the step waits there for the player, who can always come.</summary>
    public override bool IsStranded => IsActiveInTree && base.IsStranded;

    // The market presents a customer of its own accord while it opens, before it counts as open; that is not the player's choice.
    private static bool IsPlayersChoice => Game.WindowsManager.IsActive<MarketWindow>();

    private bool _hasStarted;
    private bool _isPointing;

    protected override void OnStepStart()
    {
        _hasStarted = true;
        LockWhileShown();
        After(StepData.DelayStepStart, DelayedStepStart);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_hasStarted)
        {
            LockWhileShown();
        }

        if (_isPointing)
        {
            Point();
        }
    }

    // The market has closed, or been replaced, with the step still waiting in it.
    protected override void OnDisable()
    {
        if (_isPointing && !IsDestroyed)
        {
            Game.Messenger.SendMessage(new DisplayPemmaPopupMsg(false));
        }
    }

    // The way back is locked only while the market is open: started elsewhere, the step must let the player walk there.
    private void LockWhileShown()
    {
        if (IsActiveInTree)
        {
            InitLocks();
            WhileEnabled(Disposable.Create(RemoveLocks));
        }
    }

    private static Node? Neighbour(MarketCarousel carousel) =>
        carousel.Content.Children.ElementAtOrDefault(carousel.CurrentPage + 1)
        ?? carousel.Content.Children.ElementAtOrDefault(carousel.CurrentPage - 1);

    private void DelayedStepStart()
    {
        // Only the second place is a gift; the others cost gems.
        if (Game.Player.Market.AvailableSlots.Value == 1)
        {
            Game.Messenger.SendMessage(new AddNewMarketSlotMsg());
        }

        EndOn<PortraitWasSelectedMsg>(_ => IsPlayersChoice);
        var carousel = Parent!.Descendants().OfType<MarketCarousel>().Single();
        Target = () => Neighbour(carousel);
        _isPointing = true;
        if (IsActiveInTree)
        {
            Point();
        }
    }

    private void Point()
    {
        InitPopup(StepData.ClickAnywhereToSkip);
        ShowHandAndShade();
    }
}
