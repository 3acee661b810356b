namespace Verdimere.Shop;

/// <summary>The flash sale's offers have had their time.</summary>
public readonly record struct TimeEndFlashSaleMsg : IMessage;

/// <summary>The player would like new offers before their time, and is to be told the price.</summary>
public readonly record struct RequestRefreshFlashSaleMsg : IMessage;

/// <summary>The player agrees to pay for new offers.</summary>
public readonly record struct BuyRefreshFlashSaleMsg : IMessage;

/// <summary>The flash sale has new offers.</summary>
public readonly record struct FlashSaleRefreshedMsg : IMessage;
