/*
 * Holds the bodies exchanged with the server to add gifts and to settle which ones have been
 * delivered.
 */
using Newtonsoft.Json;
namespace Verdimere.Online;

/// <summary>A gift that waits on the server; its type is the name of a <see cref="GiftType"/>.</summary>
public sealed record OvGift(
    [property: JsonProperty("id")] string Id,
    [property: JsonProperty("type")] string Type,
    [property: JsonProperty("amount")] int Amount,
    [property: JsonProperty("created_at")] string? CreatedAt = null);

/// <summary>
/// Unlike a waiting gift, a new one carries neither an id nor a creation time.
/// </summary>
public sealed record OvGiftNew([property: JsonProperty("type")] string Type, [property: JsonProperty("amount")] int Amount);

/// <summary>
/// Written through ApiJson, a null list is left out of the body, while an empty one is sent as an
/// empty array.
/// </summary>
public sealed record ApiGiftsSyncRequest([property: JsonProperty("delivered_gift_ids")] IReadOnlyList<string>? DeliveredGiftIds);

/// <summary>
/// Either list is null when the answer omits it.
/// </summary>
public sealed record ApiGiftsSyncResponse(
    [property: JsonProperty("pending_gifts")] IReadOnlyList<OvGift>? PendingGifts,
    [property: JsonProperty("delivered_gifts")] IReadOnlyList<OvGift>? DeliveredGifts);

public sealed record ApiGiftsAddRequest([property: JsonProperty("new_gifts")] IReadOnlyList<OvGiftNew>? NewGifts);

public sealed record ApiGiftsAddResponse([property: JsonProperty("pending_gifts")] IReadOnlyList<OvGift>? PendingGifts);
