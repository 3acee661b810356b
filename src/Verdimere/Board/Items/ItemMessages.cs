namespace Verdimere.Board;

/// <summary>A visible item was pressed.</summary>
public readonly record struct BoardItemPointerDownEvent(BoardItem BoardItem) : IMessage;

/// <summary>A drag has begun: light the items that this one could merge with.</summary>
public readonly record struct StartHoverEffectMsg(BoardItem HoverItem) : IMessage;

/// <summary>A drag has begun: light the open slots of the shelf.</summary>
public readonly record struct StartStorageHoverEffectMsg(BoardItem HoverItem) : IMessage;

/// <summary>A drag has begun: lift the item above everything else.</summary>
public readonly record struct StartHoverBoardItemMsg(BoardItem BoardItem) : IMessage;

public readonly record struct EndHoverEffectMsg : IMessage;

public readonly record struct EndStorageHoverEffectMsg : IMessage;

/// <summary>A drag is over: put the item back among those of its space.</summary>
public readonly record struct EndHoverBoardItemMsg(BoardItem BoardItem) : IMessage;

/// <summary>The player has let go of this item.</summary>
public readonly record struct EndBoardItemDragEvent(BoardItem BoardItem) : IMessage;

/// <summary>Run the action on the first view of this type.</summary>
public readonly record struct HintAtSpawnerItemMsg(string SpawnerType, Action<BoardItem> SpawnerItemAction) : IMessage;
