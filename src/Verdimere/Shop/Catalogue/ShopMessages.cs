namespace Verdimere.Shop;

/// <summary>Asks to buy the gem pack with this id.</summary>
public readonly record struct RequestBuyHardCurrencyMsg(string BundleId) : IMessage;

public readonly record struct RequestBuyBundleMsg(string BundleId) : IMessage;

public readonly record struct RequestBuySoftCurrencyMsg(string ProductId) : IMessage;

/// <summary>The shop has heard a request for this pack or bundle.</summary>
public readonly record struct OnRequestBuyTapMsg(string ProductId) : IMessage;

/// <summary>The store has answered for a gem pack, and whatever was paid for is granted.</summary>
public readonly record struct HardCurrencyBoughtMsg(bool Success, string ProductId, OrvanePurchaseFailureReason FailureReason) : IMessage;

/// <summary>The store has answered for a bundle, and whatever was paid for is granted.</summary>
public readonly record struct BundleBoughtMsg(bool Success, string ProductId, OrvanePurchaseFailureReason FailureReason) : IMessage;

/// <summary>Tells analytics how an attempt to pay real money ended.</summary>
public readonly record struct PurchaseGemMsg(string? IapId, bool Success, OrvanePurchaseFailureReason Reason) : IMessage;

/// <summary>Switches the top bar's way to the gem packs on or off.</summary>
public readonly record struct IAPSetStateRequestEvent(bool IsEnabled) : IMessage;

/// <summary>Switches the top bar's way to the coin packs on or off, until the player next gains experience.</summary>
public readonly record struct ForceToggleCoinShop(bool IsEnabled) : IMessage;
