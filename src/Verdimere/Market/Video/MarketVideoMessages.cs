/*
 * Carries an order from the request for a video to its result, where MarketVideoController pays
 * double only if Shown is true.
 */
namespace Verdimere.Market;

public readonly record struct MarketVideoRequested(OrderData Order) : IMessage;

/// <summary>The pause between two double-coins videos is over.</summary>
public readonly record struct MarketVideoAvailable : IMessage;

public readonly record struct StartWatchAdToClaimDoubleOrder(OrderData OrderData) : IMessage;

public readonly record struct FinishWatchAdToClaimDoubleOrder(OrderData OrderData, bool Shown) : IMessage;
