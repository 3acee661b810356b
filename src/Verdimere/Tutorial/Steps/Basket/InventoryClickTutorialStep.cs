using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>Puts the taught products first in the basket, and waits until enough of them are on the board or none is left.</summary>
public sealed class InventoryClickTutorialStep : PopupTutorialStep
{
    private string[] _products = [];
    private int _clickAmount;

    /// <summary>The basket offers only what belongs on the open board, and the player may have gone to another.</summary>
    private IEnumerable<string> InBasket => _products.Intersect(
        InventoryHelper.GetBoardProducts(Game.Player.Inventory, Game.Boards.CurrentBoardTypeId.Value).Select(product => product.TypeId));

    protected override void OnStepStart()
    {
        (_products, _clickAmount) = ((StepData.TargetName ?? "").Split(';'), StepData.ActionAmount);
        // With none of them in the basket, no spawn can come.
        if (!InBasket.Any())
        {
            EndStep();
            return;
        }

        Target = StepTargets.Anchored(TutorialAnchorType.FirstBoardInventory);
        base.OnStepStart();
        Subscribe<InventorySpawnResourceMsg>(OnInventoryItemSpawn);
        Subscribe<BoardInventoryStateChanged>(basket => OnInventoryStateChanged(basket.IsOpened));
        OnInventoryStateChanged(opened: true);
    }

    private void OnInventoryStateChanged(bool opened)
    {
        foreach (var (position, product) in opened ? InBasket.Index() : [])
        {
            Game.Messenger.SendMessage(new ForceInventoryItemInSlotMsg(product, position));
        }
    }

    private void OnInventoryItemSpawn(InventorySpawnResourceMsg spawn)
    {
        if (_products.Contains(spawn.TypeId) && (--_clickAmount <= 0 || !InBasket.Any()))
        {
            EndStep();
        }
    }
}
