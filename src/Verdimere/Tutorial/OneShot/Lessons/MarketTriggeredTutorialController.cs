using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Opens the second place at the counter once the story's first orders are through, and shows how to change customer.</summary>
public sealed class MarketTriggeredTutorialController() : BaseOneShotTutorialController(MARKET_TUTORIAL_STEP_ID)
{
    public const int MARKET_TUTORIAL_STEP_ID = 5000;

    private const float MARKET_TUTORIAL_TUTORIAL_START_DELAY = 0.5f;

    private static ReactiveCollection<OrderData> Orders => Game.Player.Market.CurrentOrders;

    public override TutorialStepStartMsg GetStepInfo(int step) =>
        Row<MarketWindow>(TutorialKey, "MarketTriggeredTutorialStep", next: End, popupY: -290) with
        {
            DelayStepStart = MARKET_TUTORIAL_TUTORIAL_START_DELAY,
        };

    protected override void SubscribeTrigger() => OnWindowOpen<MarketWindow>(TriggerTutorial);

    protected override void SubscribePlayTutorial()
    {
        Subscriptions.Add(Orders.ObserveAdd().Subscribe(_ => PlayTutorial()));
        OnWindowOpen<MarketWindow>(() => PlayTutorial());
    }

    protected override bool CheckCondition() => Game.WindowsManager.IsActive<MarketWindow>() && Orders.Any(order => order.IsSkipEnabled);
}
