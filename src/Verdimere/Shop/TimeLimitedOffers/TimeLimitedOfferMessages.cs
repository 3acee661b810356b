namespace Verdimere.Shop;

/// <summary>This offer is running: the top bar is to show its icon.</summary>
public readonly record struct ShowHudTimeLimitedOfferIcon(string SaleId) : IMessage;

public readonly record struct OnHudTimeLimitedOfferIconPressed(string SaleId) : IMessage;

public readonly record struct OnTimeLimitedOfferPurchased : IMessage;

public readonly record struct TimeLimitedOfferWindowStateChangedMsg(bool IsOpen) : IMessage;
