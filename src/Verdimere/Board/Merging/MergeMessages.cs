namespace Verdimere.Board;

/// <summary>A merge is complete; <paramref name="BoardItem"/> is the new item.</summary>
public readonly record struct MergeSuccessfulMsg(IBoardItem BoardItem, bool IsMergedFromDusty) : IMessage;

/// <summary>The item with this id, and the one it was swapped with, have come to rest.</summary>
public readonly record struct PostMoveSuccessfulMsg(int BoardItemId) : IMessage;

/// <summary>An item has changed between the board and the shelf.</summary>
public readonly record struct AddBoardItemMsg(BoardItemData BoardItemData) : IMessage;

/// <summary>While active, drops on the board must land within the rectangle between the two corners.</summary>
public readonly record struct RestrictMergeAreaMsg(GridPoint Corner1, GridPoint Corner2, bool IsActive) : IMessage
{
    public RestrictMergeAreaMsg(bool isActive)
        : this(default, default, isActive)
    {
    }
}

/// <summary>The state in which the player left a board.</summary>
public readonly record struct ReportBoardMergeablesDataMsg(
    string BoardType, int MergeablePairs, int FullPercent, int Level, int AvailableSlots, int FilledSlots) : IMessage;
