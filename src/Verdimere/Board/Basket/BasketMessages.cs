namespace Verdimere.Board;

/// <summary>The total of a product over basket, boards and shelf has changed.</summary>
public readonly record struct InventoryChangeEvent(string ResourceId, int Amount, int PreviousAmount) : IMessage;

/// <summary>A product in the board's basket was tapped, at this place on the canvas.</summary>
public readonly record struct InventoryItemViewClickedMsg(string TypeId, Vector2 ViewPosition) : IMessage;

/// <summary>A product has moved from the basket onto the board.</summary>
public readonly record struct InventorySpawnResourceMsg(
    Vector2 InventoryItemPosition, GridPoint ResourcePosition, int ResourceId, string TypeId) : IMessage;

/// <summary>Show or hide the board's basket button.</summary>
public readonly record struct SetActiveInventoryButtonMsg(bool IsActive) : IMessage;

/// <summary>The board's basket panel was opened or closed.</summary>
public readonly record struct BoardInventoryStateChanged(bool IsOpened) : IMessage;

/// <summary>The garden's basket button was clicked.</summary>
public readonly record struct InventoryViewStateChangedMsg(bool IsOpen, bool IsClicked, bool WasOpen) : IMessage;

/// <summary>Show this product in the basket slot with this index.</summary>
public readonly record struct ForceInventoryItemInSlotMsg(string TypeId, int Position) : IMessage;
