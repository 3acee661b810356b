/*
 * Moves one marker over the cell of the item named by UpdateContextIndicatorMsg, while
 * SetActiveBoardContextIndicatorMsg switches the whole view, marker included.
 */
namespace Verdimere.Board;

/// <summary>The corners that mark the selected item's cell.</summary>
public sealed class BoardContextIndicatorView : Node
{
    private readonly MergeFieldView _field;
    private readonly Image _marker;

    public BoardContextIndicatorView(MergeFieldView field)
    {
        _field = field;
        _marker = Add(new Image(Art.Get("UI/Board/selection")).Named("Selection").Sized(BoardCell.Side + 8).Hidden());
        this.Listen<UpdateContextIndicatorMsg>(message => MarkItem(message.ItemId));
        this.Listen<SetActiveBoardContextIndicatorMsg>(message => Active = message.IsActive);
    }

    private void MarkItem(int itemId)
    {
        // With no open board, an id not found on it or a position without a cell, the marker stays
        // as it was, neither moved nor hidden.
        if (Game.Boards.Current is { } board
            && BoardHelper.Field(board).FirstOrDefault(item => item.Id == itemId) is { } selected
            && _field.GetCellByPos(CellSpace.Board, selected.Position) is { } cell)
        {
            _marker.Active = true;
            _marker.CanvasPosition = cell.CanvasPosition;
        }
    }
}
