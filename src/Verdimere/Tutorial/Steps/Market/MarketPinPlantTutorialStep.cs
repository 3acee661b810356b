using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Holds the row of customers still and points at the order's pin until the wanted recipe, or any, is pinned.</summary>
public sealed class MarketPinPlantTutorialStep : PopupTutorialStep
{
    private bool _isStripFrozen;

    private static ReactiveCollection<OrderData> Orders => Game.Player.Market.CurrentOrders;

    protected override void OnStepStart()
    {
        var (pin, order) = (StepTargets.Named<MarketWindow>("PinOrder"), TurnToOrder());

        // A player who had the goods delivers them, and the next customer's pin is not the one to teach.
        Target = () => order is null || Orders.Contains(order) ? pin() : null;
        base.OnStepStart();
        var pins = Game.Player.PinnedRecipe;
        Keep(pins.ObserveAdd().Subscribe(added => OnPlantPinned(added.Value)));
        Keep(pins.ObserveRemove().Subscribe(_ => OnPlantPinned(RecipeHelper.PeekPinnedRecipe(Game.Player))));
        FreezeStrip(true);
    }

    // A step cleared before the pin must not leave the player unable to turn to another customer.
    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        if (_isStripFrozen)
        {
            FreezeStrip(false);
        }
    }

    // A lesson that had to wait its turn may find another customer at the counter.
    private OrderData? TurnToOrder()
    {
        var order = Orders.FirstOrDefault(order => order.Resources.Any(line =>
            line.TypeId == StepData.TargetName || OrderHelper.FindRecipe(line.TypeId) == StepData.TargetName));
        if (order is not null)
        {
            Game.Messenger.SendMessage(new MarketSelectPage(Orders.IndexOf(order)));
        }

        return order;
    }

    private void OnPlantPinned(string? recipeId)
    {
        if (!string.IsNullOrEmpty(StepData.TargetName) && recipeId != StepData.TargetName)
        {
            return;
        }

        FreezeStrip(false);
        EndStep();
    }

    private void FreezeStrip(bool freeze)
    {
        _isStripFrozen = freeze;
        Game.Messenger.SendMessage(new MarketScrollViewDisableEnableMsg(!freeze));
    }
}
