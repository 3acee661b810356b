namespace Verdimere.Online;

/// <summary>Reports a gift as delivered and shows the next. An empty gift only fetches those that wait.</summary>
public readonly record struct ClaimRemoteGiftMsg(GiftParam Gift) : IMessage;
