using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Keeps the player in the market until they have delivered an order.</summary>
public sealed class OrderClickTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Target = StepTargets.Named<MarketWindow>("Deliver");
        Subscribe<CompleteOrderMsg>(_ => EndStep());
        base.OnStepStart();
    }

    protected override void InitLocks()
    {
        base.InitLocks();
        Game.Messenger.SendMessage(new MarketQuitDisableEnableMsg(false));
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        Game.Messenger.SendMessage(new MarketQuitDisableEnableMsg(true));
    }
}
