/*
 * Rates one cell for one dragged item without changing the board. Rate first asks Accepts whether
 * the cell itself may take the item, then looks at what lies there. MergeFieldController compares
 * the ratings of nearby cells and acts on the one it chooses.
 */
using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>What dropping an item on a cell would do.</summary>
public enum EndItemDragCellPriority
{
    Merge = 1,
    Move = 2,
    Swap = 3,

    /// <summary>A merge that uses up what the pinned recipe needs, so the player is asked first.</summary>
    OverMerge = 4,
    Failed = 5,
}

/// <summary>Rates a cell as the place to drop an item on.</summary>
public static class DropRules
{
    public static EndItemDragCellPriority Rate(BoardData board, BoardItemData dragged, CellData cell, RestrictMergeAreaMsg area = default)
    {
        if (!Accepts(cell, dragged, area))
        {
            return EndItemDragCellPriority.Failed;
        }

        // The order of the cases matters: spawners, hidden items and unlike dusty items are
        // refused before a merge or swap is considered. A twin on the shelf is a swap, since
        // merging needs a target on the board.
        return BoardHelper.FindItem(board, cell.Position, cell.CellSpace) switch
        {
            null => EndItemDragCellPriority.Move,
            SpawnerData or { Hidden.Value: true } => EndItemDragCellPriority.Failed,
            { IsDusty.Value: true } target when target.TypeId != dragged.TypeId => EndItemDragCellPriority.Failed,
            CrateData when dragged.CellSpace == CellSpace.Storage => EndItemDragCellPriority.Failed,
            { CellSpace: CellSpace.Board } target when target.TypeId == dragged.TypeId && BoardHelper.HasNextItemInChain(target) =>
                IsOvermerge(board, target.TypeId) ? EndItemDragCellPriority.OverMerge : EndItemDragCellPriority.Merge,
            _ => EndItemDragCellPriority.Swap,
        };
    }

    private static bool Accepts(CellData cell, BoardItemData dragged, RestrictMergeAreaMsg area)
    {
        // The item's own cell is refused, so dropping it back where it was sends it home.
        if (cell.IsBlocked || (cell.CellSpace == dragged.CellSpace && cell.Position == dragged.Position))
        {
            return false;
        }

        // The restricted area applies to board cells; a shelf slot is judged by its lock and by
        // whether the item is a crate.
        return cell is StorageCellData slot
            ? !slot.Locked.Value && dragged is not CrateData
            : !area.IsActive || BoardHelper.IsInRange(cell.Position, area.Corner1, area.Corner2);
    }

    /// <summary>
    /// With exactly two of a needed type, merging would leave none; with three, one remains and no
    /// question is asked. Dusty and hidden items count too.
    /// </summary>
    private static bool IsOvermerge(BoardData board, string typeId) =>
        RecipeHelper.GetRecipeInfo(Game.Player)?.Ingredients.Contains(typeId) == true
        && board.Resources.Count(item => item.TypeId == typeId) == 2;
}
