namespace Verdimere.Board;

/// <summary>One cell near the dropped item, nearest first; no cell when none is in reach.</summary>
public readonly record struct EndItemDragAddMsg(string BoardId, BoardCell? Cell, BoardItem InitiatingItem, bool IsFirst) : IMessage;

/// <summary>All cells near the dropped item have been named: choose one and act.</summary>
public readonly record struct EndItemDragProcessMsg(string BoardId, BoardItem Source) : IMessage;

/// <summary>One drop: from which cell to which, on which board, by which view.</summary>
public readonly record struct AttemptMoveItemToCellMsg(
    GridPoint SourceItem, CellSpace SourceSpace, GridPoint TargetItem, CellSpace TargetSpace, string BoardId, BoardItem InitiatingItem);

/// <summary>Merge this drop without asking again.</summary>
public readonly record struct AttemptMergeItemToCellMsg(AttemptMoveItemToCellMsg AttemptData) : IMessage;

/// <summary>The merge is accepted and the next rank is already on the board: pull the dragged item onto its target.</summary>
public readonly record struct MagnetAttemptMergeItemMsg(
    BoardItemData Source, BoardItemData Target, BoardItemData MergedItem, AttemptMoveItemToCellMsg AttemptData) : IMessage;

/// <summary>The dragged item has reached its target.</summary>
public readonly record struct PostMagnetAttemptMergeItemMsg(
    BoardItemData Source, BoardItemData Target, BoardItemData MergedItem, AttemptMoveItemToCellMsg AttemptData) : IMessage;

/// <summary>The merged item's view exists.</summary>
public readonly record struct PostMergeSuccessfulMsg(IBoardItem BoardItem, BoardItem ConcreteBoardItem) : IMessage;

/// <summary>The two items are not alike, or have no higher rank.</summary>
public readonly record struct MergeFailedMsg(AttemptMoveItemToCellMsg AttemptData, bool MergeAtMaxLevel) : IMessage;

/// <summary>An item has moved, or two have changed places; <paramref name="SameItem"/> when those are alike.</summary>
public readonly record struct MoveSuccessfulMsg(AttemptMoveItemToCellMsg AttemptData, bool SwappedWithAnotherItem, bool SameItem)
    : IMessage;

/// <summary>The drop is refused: the item returns to its cell.</summary>
public readonly record struct MoveFailedMsg(AttemptMoveItemToCellMsg AttemptData) : IMessage;

/// <summary>Ask before merging away, on this cell, what the pinned recipe needs.</summary>
public readonly record struct ShowOvermergePopupMsg(AttemptMoveItemToCellMsg AttemptMsg, GridPoint Position) : IMessage;
