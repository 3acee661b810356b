using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>
/// Puts the taught products first in the basket, and waits until enough of them are on the board, none is left, or the board
/// has no room for another.
/// </summary>
public sealed class InventoryClickTutorialStep : PopupTutorialStep
{
    private string[] _products = [];
    private int _clickAmount;

    /// <summary>The basket offers only what belongs on the open board, and the player may have gone to another.</summary>
    private IEnumerable<string> InBasket => _products.Intersect(
        InventoryHelper.GetBoardProducts(Game.Player.Inventory, Game.Boards.CurrentBoardTypeId.Value).Select(product => product.TypeId));

    /// <summary>The shade leaves only the basket to tap, so a full board could never be cleared.</summary>
    private static bool IsBoardFull => Game.Boards.Current is { } board && !BoardHelper.HasFreeCell(board);

    protected override void OnStepStart()
    {
        (_products, _clickAmount) = ((StepData.TargetName ?? "").Split(';'), StepData.ActionAmount);
        // With none of them in the basket, or no cell to take them, no spawn can come.
        if (!InBasket.Any() || IsBoardFull)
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
        if (_products.Contains(spawn.TypeId) && (--_clickAmount <= 0 || !InBasket.Any() || IsBoardFull))
        {
            EndStep();
        }
    }
}
