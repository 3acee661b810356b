namespace Verdimere.Market;

public readonly record struct AddNewMarketSlotMsg : IMessage;

public readonly record struct PurchasedNewCustomerSlotMsg(int CurrencyAmount) : IMessage;

/// <summary>The wait of the empty slot with this id is over.</summary>
public readonly record struct OrderSkipTimeFinishedMsg(int Id) : IMessage, IIdentity;

/// <summary>Ends an empty slot's wait for gems.</summary>
public readonly record struct SkipOrderTimeMsg(int SlotId) : IMessage;

public readonly record struct OrderSkippedMsg : IMessage;
