using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Holds the row of customers still and points at the order's pin until the wanted recipe, or any, is pinned.</summary>
public sealed class MarketPinPlantTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Target = StepTargets.Named<MarketWindow>("PinOrder");
        TurnToOrder();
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
    private void TurnToOrder()
    {
        var page = Game.Player.Market.CurrentOrders.FindIndex(order => order.Resources.FindByTypeId(StepData.TargetName) is not null);
        if (page >= 0)
        {
            Game.Messenger.SendMessage(new MarketSelectPage(page));
        }
    }

    private void OnPinsChanged()
    {
        if (string.IsNullOrEmpty(StepData.TargetName) || StepData.TargetName == RecipeHelper.PeekPinnedRecipe(Game.Player))
        {
            EndStep();
        }
    }
}
