using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Keeps the player in the market until they have delivered an order.</summary>
public sealed class OrderClickTutorialStep : PopupTutorialStep
{
    private bool _isQuitHidden;

    protected override void OnStepStart()
    {
        Target = StepTargets.Named<MarketWindow>("Deliver");
        base.OnStepStart();
        Subscribe<CompleteOrderMsg>(_ => OnCompleteOrder());
        ShowQuit(false);
    }

    // A step cleared before any delivery must not leave the player without a way out of the market.
    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        if (_isQuitHidden)
        {
            ShowQuit(true);
        }
    }

    private void OnCompleteOrder()
    {
        Spotlight.ShowHand(false);
        Subscriptions.DisposeAndClear();
        ShowQuit(true);
        EndStep();
    }

    private void ShowQuit(bool show)
    {
        _isQuitHidden = !show;
        Game.Messenger.SendMessage(new MarketQuitDisableEnableMsg(show));
    }
}
