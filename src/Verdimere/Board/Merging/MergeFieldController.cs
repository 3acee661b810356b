/*
 * Turns the messages of a drop into changes to the board. RateCandidate hears of the nearby cells
 * one by one, nearest first, and keeps the best in _chosen; Drop then acts on it. A merge has two
 * stages: Merge creates the next rank and asks for the pull animation, and FinishMerge removes the
 * sources, uncovers neighbours and announces the result. Between them the merge waits in
 * _pendingMerge, until the animation reports back or the boards settle.
 */
namespace Verdimere.Board;

/// <summary>Decides where a dropped item goes, preferring a merge, and carries out the move, swap or merge.</summary>
public sealed class MergeFieldController : BaseController
{
    private RestrictMergeAreaMsg _restriction;
    private Rating? _chosen;
    private MagnetAttemptMergeItemMsg? _pendingMerge;

    public MergeFieldController()
    {
        Subscribe<RestrictMergeAreaMsg>(message => _restriction = message);
        Subscribe<EndItemDragAddMsg>(RateCandidate);
        Subscribe<EndItemDragProcessMsg>(Drop);
        Subscribe<AttemptMergeItemToCellMsg>(message => Merge(message.AttemptData));
        Subscribe<PostMagnetAttemptMergeItemMsg>(OnPulledTogether);
        Subscribe<WindowCloseEvent>(OnWindowClose);
        Game.Boards.Settling += FinishMerge;
    }

    private static void OnWindowClose(WindowCloseEvent message)
    {
        if (message.Type == typeof(BoardWindow) && Game.Boards.Current is { } board)
        {
            // A merge still waiting would put both sources and their result into the report, so it
            // is finished first.
            Game.Boards.Settle();
            Game.Messenger.SendMessage(BoardReport.Of(board, Game.Player));
        }
    }

    /// <summary>
    /// Throws for an unknown board, but leaves a missing item null: Move needs the source, Merge
    /// needs both, and FinishMerge uses just the board.
    /// </summary>
    private static (BoardData Board, BoardItemData? Source, BoardItemData? Target) Resolve(AttemptMoveItemToCellMsg attempt)
    {
        var board = Game.Boards.Find(attempt.BoardId) ?? throw new InvalidOperationException($"Board not found: {attempt.BoardId}");
        return (
            board,
            BoardHelper.FindItem(board, attempt.SourceItem, attempt.SourceSpace),
            BoardHelper.FindItem(board, attempt.TargetItem, attempt.TargetSpace));
    }

    /// <summary>Moves the dragged item; one that lies on the target takes its place.</summary>
    private static void Move(AttemptMoveItemToCellMsg attempt)
    {
        var (board, source, target) = Resolve(attempt);
        if (source is null)
        {
            throw new InvalidOperationException($"Nothing to move at {attempt.SourceItem}");
        }

        BoardItemData[] moved = target is null ? [source] : [source, target];
        // Within one space it is enough to rewrite the positions. Between board and shelf, the
        // records are removed while they still carry their old space and added once they carry the
        // new one.
        var changingSpace = attempt.SourceSpace == attempt.TargetSpace ? [] : moved;
        Array.ForEach(changingSpace, item => BoardHelper.RemoveBoardItemData(board, item));
        (source.Position, source.CellSpace) = (attempt.TargetItem, attempt.TargetSpace);
        if (target is not null)
        {
            (target.Position, target.CellSpace) = (attempt.SourceItem, attempt.SourceSpace);
        }

        Array.ForEach(changingSpace, item => BoardHelper.AddBoardItemData(board, item));
        if (changingSpace.Length > 0)
        {
            // In a swap this names the item that ends on the board: the target when the source
            // goes to the shelf, the source when it comes from there. With an empty target cell it
            // is the source either way.
            Game.Messenger.SendMessage(new AddBoardItemMsg(target?.CellSpace == CellSpace.Board ? target : source));
        }

        Game.Messenger.SendMessage(new MoveSuccessfulMsg(attempt, target is not null, target?.TypeId == source.TypeId));
    }

    private void RateCandidate(EndItemDragAddMsg message)
    {
        // A merge whose pull is still running is finished first, so the cell is not rated against
        // sources about to vanish.
        Game.Boards.Settle();
        var dragged = message.InitiatingItem.Item;
        var rating = message.Cell?.CellData is { } cell && Game.Boards.Find(message.BoardId) is { } board
            ? new Rating(cell, DropRules.Rate(board, dragged, cell, _restriction))
            : new Rating(null, EndItemDragCellPriority.Failed);

        // Only a merge displaces the nearest cell, and only the nearest merge.
        if (message.IsFirst || (rating.Priority == EndItemDragCellPriority.Merge && _chosen?.Priority != EndItemDragCellPriority.Merge))
        {
            // If the nearest cell rates Move and the next two Merge, the second cell is kept. If
            // the nearest rates Failed and the next Move, Failed stands and the item returns.
            _chosen = rating;
        }
    }

    private void Drop(EndItemDragProcessMsg message)
    {
        var (cell, priority) = _chosen ?? new Rating(null, EndItemDragCellPriority.Failed);
        // Cleared at once, so a later drop cannot act on this rating.
        _chosen = null;
        var item = message.Source.Item;
        // Without a usable cell the attempt points back at the item's own place.
        var (position, space) = cell is null or StorageCellData { Locked.Value: true }
            ? (item.Position, item.CellSpace)
            : (cell.Position, cell.CellSpace);
        var attempt = new AttemptMoveItemToCellMsg(item.Position, item.CellSpace, position, space, message.BoardId, message.Source);
        switch (priority)
        {
            case EndItemDragCellPriority.Merge:
                Merge(attempt);
                break;
            case EndItemDragCellPriority.Move or EndItemDragCellPriority.Swap:
                Move(attempt);
                break;
            case EndItemDragCellPriority.OverMerge:
                // Nothing changes yet; an AttemptMergeItemToCellMsg carries the merge out without
                // rating it again.
                Game.Messenger.SendMessage(new ShowOvermergePopupMsg(attempt, position));
                break;
            default:
                Game.Messenger.SendMessage(new MoveFailedMsg(attempt));
                break;
        }
    }

    private void Merge(AttemptMoveItemToCellMsg attempt)
    {
        var (board, source, target) = Resolve(attempt);
        if (source is null || target is null)
        {
            throw new InvalidOperationException($"Nothing to merge at {attempt.SourceItem} and {attempt.TargetItem}");
        }

        if (source.TypeId != target.TypeId)
        {
            Game.Messenger.SendMessage(new MergeFailedMsg(attempt, MergeAtMaxLevel: false));
        }
        else if (BoardHelper.CreateNextItemInChain(board, target) is { } merged)
        {
            // Stored before the message goes out, so that even an answer given during the send
            // finds it.
            _pendingMerge = new MagnetAttemptMergeItemMsg(source, target, merged, attempt);
            Game.Messenger.SendMessage(_pendingMerge.Value);
        }
        else
        {
            Game.Messenger.SendMessage(new MergeFailedMsg(attempt, MergeAtMaxLevel: true));
            // Twins at the top of their chain cannot merge, so they change places instead.
            Move(attempt);
        }
    }

    private void OnPulledTogether(PostMagnetAttemptMergeItemMsg message)
    {
        // An animation may report after settling has already finished its merge; the comparison
        // then fails and the report is ignored.
        if (message.MergedItem == _pendingMerge?.MergedItem)
        {
            FinishMerge();
        }
    }

    /// <summary>Until this runs, the board holds both sources beside the merged item.</summary>
    private void FinishMerge()
    {
        if (_pendingMerge is not var (source, target, merged, attempt))
        {
            return;
        }

        // Cleared before the board changes, so a second call, from the animation or from settling,
        // finds nothing to do.
        _pendingMerge = null;
        var board = Resolve(attempt).Board;
        BoardHelper.RemoveBoardItemData(board, target);
        BoardHelper.RemoveBoardItemData(board, source);
        // The list is copied first, because uncovering an item notifies its subscribers while the
        // loop is running.
        foreach (var neighbour in BoardHelper.Field(board).Where(item => item.Position.Touches(merged.Position)).ToList())
        {
            neighbour.Hidden.Value = false;
        }

        Game.Messenger.SendMessage(new MergeSuccessfulMsg(merged, source.IsDusty.Value || target.IsDusty.Value));
    }

    private readonly record struct Rating(CellData? Cell, EndItemDragCellPriority Priority);
}
