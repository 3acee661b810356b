namespace Verdimere.Board;

/// <summary>While an item is dragged, lights the open slots of the shelf.</summary>
public sealed class StorageHoverEffectView(MergeFieldView field)
    : HoverEffectView<StartStorageHoverEffectMsg, EndStorageHoverEffectMsg>(field)
{
    protected override BoardItem DraggedBy(StartStorageHoverEffectMsg message) => message.HoverItem;

    protected override IEnumerable<BoardCell> CellsToLight(BoardItem dragged) =>
        Field.Cells.Where(cell => cell.CellData is StorageCellData { Locked.Value: false });
}
