using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Holds the row of customers still and points at the order's pin until the wanted recipe, or any, is pinned.</summary>
public sealed class MarketPinPlantTutorialStep : PopupTutorialStep
{
    private static ReactiveCollection<OrderData> Orders => Game.Player.Market.CurrentOrders;

    protected override void OnStepStart()
    {
        var (pin, order) = (StepTargets.Named<MarketWindow>("PinOrder"), TurnToOrder());

        // A player who had the goods delivers them, and the next customer's pin is not the one to teach.
        Target = () => order is null || Orders.Contains(order) ? pin() : null;
        var pins = Game.Player.PinnedRecipe;
        Keep(pins.ObserveAdd().Subscribe(_ => OnPinsChanged()));
        Keep(pins.ObserveRemove().Subscribe(_ => OnPinsChanged()));
        base.OnStepStart();
    }

    protected override void InitLocks()
    {
        base.InitLocks();
        Game.Messenger.SendMessage(new MarketScrollViewDisableEnableMsg(false));
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        Game.Messenger.SendMessage(new MarketScrollViewDisableEnableMsg(true));
    }

    // A lesson that had to wait its turn may find another customer at the counter.
    private OrderData? TurnToOrder()
    {
        var order = Orders.FirstOrDefault(order => order.Resources.FindByTypeId(StepData.TargetName) is not null);
        if (order is not null)
        {
            Game.Messenger.SendMessage(new MarketSelectPage(Orders.IndexOf(order)));
        }

        return order;
    }

    private void OnPinsChanged()
    {
        if (string.IsNullOrEmpty(StepData.TargetName) || StepData.TargetName == RecipeHelper.PeekPinnedRecipe(Game.Player))
        {
            EndStep();
        }
    }
}
