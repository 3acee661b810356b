/*
 * Turns the end of a drag into candidate cells for the merge rules, and plays out their answer on
 * the views. A drop sends one EndItemDragAddMsg per candidate and then EndItemDragProcessMsg; the
 * answer comes back as a magnet pull, a successful move or a failed one. It lives as long as
 * MergeFieldView follows one board, whose id goes into each drag message.
 */
namespace Verdimere.Board;

/// <summary>Names the cells near a dropped item to the rules, and moves the views as the rules decide.</summary>
internal sealed class DropPresenter : IDisposable
{
    private const float Reach = BoardCell.WorldUnit;

    private const int MostCandidates = 4;

    private readonly MergeFieldView _field;
    private readonly string _boardId;
    private readonly IDisposable _subscriptions;

    public DropPresenter(MergeFieldView field, string boardId)
    {
        _field = field;
        _boardId = boardId;
        var bus = Game.Messenger;
        _subscriptions = Disposable.Combine(
            bus.Subscribe<EndBoardItemDragEvent>(message => NameCandidates(message.BoardItem)),
            bus.Subscribe<MagnetAttemptMergeItemMsg>(PullTogether),
            bus.Subscribe<MoveSuccessfulMsg>(message => Place(message.AttemptData)),
            bus.Subscribe<MoveFailedMsg>(message => SendBack(message.AttemptData)));
    }

    public void Dispose() => _subscriptions.Dispose();

    private void NameCandidates(BoardItem item)
    {
        // Only shown cells strictly nearer than one world unit count, nearest first. Of cells at
        // exactly the same distance one is kept: distances of 0.2, 0.5, 0.5 and 0.9 units give
        // three candidates.
        var candidates = _field.Cells
            .Where(cell => cell.IsShown)
            .Select(cell => (Cell: cell, Distance: Vector2.Distance(cell.CanvasPosition, item.CanvasPosition)))
            .Where(candidate => candidate.Distance < Reach)
            .OrderBy(candidate => candidate.Distance)
            .DistinctBy(candidate => candidate.Distance)
            .Take(MostCandidates)
            .Select(BoardCell? (candidate) => candidate.Cell)
            .ToList();
        if (candidates.Count == 0)
        {
            // With nothing in reach the rules still get four messages, all with a null cell and
            // IsFirst set.
            candidates.AddRange(new BoardCell?[MostCandidates]);
        }

        foreach (var (index, cell) in candidates.Index())
        {
            Game.Messenger.SendMessage(new EndItemDragAddMsg(_boardId, cell, item, IsFirst: index == 0 || cell is null));
        }

        Game.Messenger.SendMessage(new EndItemDragProcessMsg(_boardId, item));
    }

    private void PullTogether(MagnetAttemptMergeItemMsg merge)
    {
        var (source, target, merged, attempt) = merge;
        attempt.InitiatingItem.PullTo(
            _field.GetPosition(target.Position),
            () => Game.Messenger.SendMessage(new PostMagnetAttemptMergeItemMsg(source, target, merged, attempt)));
    }

    private void Place(AttemptMoveItemToCellMsg attempt)
    {
        if (_field.GetBoardItemByPos(attempt.TargetItem, attempt.TargetSpace) is not { } moved)
        {
            return;
        }

        // Copied now, because Done may run after a slide, and views are pooled and can be handed
        // to another item.
        var id = moved.Id;
        void Done()
        {
            _field.UpdateItemOrders();
            Game.Messenger.SendMessage(new PostMoveSuccessfulMsg(id));
        }

        // The item may have crossed between board and shelf, which have different parents.
        _field.PutInItsLayer(moved);
        moved.SetNewPosition(CellOf(moved));
        // A view now found at the source cell was swapped there, so the move is over only once it
        // has slid into place.
        if (_field.GetBoardItemByPos(attempt.SourceItem, attempt.SourceSpace) is { } partner)
        {
            _field.PutInItsLayer(partner);
            partner.SlideTo(CellOf(partner), Done);
        }
        else
        {
            Done();
        }
    }

    private void SendBack(AttemptMoveItemToCellMsg attempt)
    {
        _field.GetBoardItemByPos(attempt.SourceItem, attempt.SourceSpace)?.ReturnToOrigin();
        _field.UpdateItemOrders();
    }

    private Vector2 CellOf(BoardItem view) => _field.GetCellByPos(view.CellSpace, view.CellPosition)!.CanvasPosition;
}
