namespace Verdimere.Shop;

/// <summary>Coins were bought, or taken from the tip jar; <paramref name="ShowRv"/> offers as many again for a video.</summary>
public readonly record struct PurchaseCoinsMsg(string IapId, bool Success, bool TipJar, bool ShowRv) : IMessage;
