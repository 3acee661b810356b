namespace Verdimere.Online;

/// <summary>A gift that waits on the server; its type is the name of a <see cref="GiftType"/>.</summary>
public sealed record OvGift(string Id, string Type, int Amount, string? CreatedAt = null);

public sealed record OvGiftNew(string Type, int Amount);

public sealed record ApiGiftsSyncRequest(IReadOnlyList<string>? DeliveredGiftIds);

public sealed record ApiGiftsSyncResponse(IReadOnlyList<OvGift>? PendingGifts, IReadOnlyList<OvGift>? DeliveredGifts);

public sealed record ApiGiftsAddRequest(IReadOnlyList<OvGiftNew>? NewGifts);

public sealed record ApiGiftsAddResponse(IReadOnlyList<OvGift>? PendingGifts);
