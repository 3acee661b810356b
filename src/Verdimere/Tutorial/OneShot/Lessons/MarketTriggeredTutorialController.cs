using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Opens the second place at the counter once the story's first orders are through, and shows how to change customer.</summary>
public sealed class MarketTriggeredTutorialController() : BaseOneShotTutorialController(MARKET_TUTORIAL_STEP_ID)
{
    public const int MARKET_TUTORIAL_STEP_ID = 5000;

    private const float MARKET_TUTORIAL_TUTORIAL_START_DELAY = 0.5f;

    private const string MARKET_TUTORIAL_STEP_ASSET_NAME = "MarketTriggeredTutorialStep";

    private static ReactiveCollection<OrderData> Orders => Game.Player.Market.CurrentOrders;

    /// <summary>The one row, whatever the id; its text is that of the id asked for.</summary>
    public override TutorialStepStartMsg GetStepInfo(int step) =>
        Row<MarketWindow>(MARKET_TUTORIAL_STEP_ID, MARKET_TUTORIAL_STEP_ASSET_NAME, next: 0, popupY: -290) with
        {
            PopupMessage = Texts.Get($"tutorial_{step}"),
            DelayStepStart = MARKET_TUTORIAL_TUTORIAL_START_DELAY,
        };

    public void OnNewOrder(OrderData order)
    {
        if (order.IsSkipEnabled)
        {
            PlayTutorial();
        }
    }

    protected override void SubscribeTrigger() => OnWindowOpen<MarketWindow>(TriggerTutorial);

    protected override void SubscribePlayTutorial()
    {
        foreach (var order in Orders.ToList())
        {
            OnNewOrder(order);
        }

        Subscriptions.Add(Orders.ObserveAdd().Subscribe(added => OnNewOrder(added.Value)));
    }

    protected override bool CheckCondition() => Orders.Any(order => order.IsSkipEnabled);
}
