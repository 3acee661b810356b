namespace Verdimere.Market;

/// <summary>Asks for one free slot to be filled, this many seconds from now.</summary>
public readonly record struct AddNewOrderMsg(float NewMessageDelay = 0) : IMessage;

/// <summary>The order is about to enter the market; handlers may still change it.</summary>
public readonly record struct ModifyNewOrderMsg(OrderData Order) : IMessage;

/// <summary>Every slot is in use, so the orders that take no slot may be topped up.</summary>
public readonly record struct AddNonDefaultOrdersMsg : IMessage;

/// <summary>Dismisses the order with this id.</summary>
public readonly record struct RemoveOrderMsg(int SlotId) : IMessage;

public readonly record struct OrderRemovedMsg(IReadOnlyList<ProductData> Resources) : IMessage;

public readonly record struct SaleOrderMessage(int OrderId, bool DoubleReward = false) : IMessage;

/// <summary>The order's products are taken and it has left the market; its rewards are not paid yet.</summary>
public readonly record struct BeforeCompleteOrderMsg(OrderData OrderData) : IMessage;

/// <summary>Reports a sale. For a crate, key or season order, <paramref name="Xp"/> counts its crates, keys or season points.</summary>
public readonly record struct CompleteOrderMsg(
    IReadOnlyList<ProductData> Resources,
    int Xp,
    int Currency,
    string? OrderId,
    MarketOrderType OrderType) : IMessage;

public readonly record struct OrderWasSeenMsg(int OrderId) : IMessage;

public readonly record struct SpecialOrderWasSeenMsg(string OrderTypeId) : IMessage;

public readonly record struct ClearPrevOrderProductsMsg : IMessage;

public readonly record struct MarketPinDisableEnableMsg(bool Enable) : IMessage;
