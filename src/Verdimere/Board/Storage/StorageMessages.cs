namespace Verdimere.Board;

/// <summary>The board being opened has a shelf to show.</summary>
public readonly record struct SetStoragePageMsg : IMessage;

/// <summary>The player asked to buy a slot.</summary>
public readonly record struct LockedStorageCellPressedMsg(int BoardCellId) : IMessage;

/// <summary>A slot is for sale at this price.</summary>
public readonly record struct OpenStorageCellContextMenuMsg(int Id, GridPoint Position, int Price) : IMessage;

/// <summary>Show the offer of a slot at this place on the canvas.</summary>
public readonly record struct ShowStorageCellContextMenuMsg(int Id, GridPoint CellPosition, Vector2 Position, int Price) : IMessage;

/// <summary>Buy the slot with this cell id.</summary>
public readonly record struct UnlockStorageCellMsg(int Id) : IMessage;

/// <summary>A slot was bought.</summary>
public readonly record struct PostUnlockStorageCellMsg(StorageCellData StorageCellData) : IMessage;

/// <summary>The shelf has grown by the page with this index.</summary>
public readonly record struct UnlockNewStorageShelfMsg(StorageData StorageData, int NewShelfId) : IMessage;

/// <summary>Close the shelf if it is open.</summary>
public readonly record struct CloseStorageViewMsg : IMessage;

/// <summary>The shelf has closed.</summary>
public readonly record struct ResourceStorageClosedMsg : IMessage;
