namespace Verdimere.Board;

/// <summary>While an item is dragged, lights the items on the board that it could merge with.</summary>
public sealed class MergeHoverEffectView(MergeFieldView field) : HoverEffectView<StartHoverEffectMsg, EndHoverEffectMsg>(field)
{
    protected override BoardItem DraggedBy(StartHoverEffectMsg message) => message.HoverItem;

    protected override IEnumerable<BoardCell> CellsToLight(BoardItem dragged)
    {
        if (Game.Boards.Current is not { } board || !BoardHelper.HasNextItemInChain(dragged.Item))
        {
            return [];
        }

        return board.Resources
            .Where(item => item.TypeId == dragged.ItemType && item.Id != dragged.Id && !item.Hidden.Value)
            .Select(partner => Field.GetCellByPos(CellSpace.Board, partner.Position)!);
    }
}
