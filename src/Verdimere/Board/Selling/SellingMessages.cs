namespace Verdimere.Board;

/// <summary>The item with this id is the selected one.</summary>
public readonly record struct UpdateContextIndicatorMsg(int ItemId) : IMessage;

/// <summary>Show or hide the marker on the selected item's cell.</summary>
public readonly record struct SetActiveBoardContextIndicatorMsg(bool IsActive) : IMessage;

/// <summary>Show this item's chain and its price.</summary>
public readonly record struct OpenContextPanelRequestMsg(int ItemId) : IMessage;

/// <summary>The item panel was opened or closed.</summary>
public readonly record struct ContextPanelStateChanged(bool IsOpened) : IMessage;

/// <summary>The player sells the item at this place on the canvas.</summary>
public readonly record struct SellResourceMsg(
    int ItemId, SaleCurrencyType SaleCurrency, int SellPrice, Vector2 ScreenPosition, string ItemType) : IMessage;

/// <summary>An item was sold for gems.</summary>
public readonly record struct ClaimGemsMsg(int Amount) : IMessage;
