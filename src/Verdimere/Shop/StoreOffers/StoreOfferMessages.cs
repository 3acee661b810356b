namespace Verdimere.Shop;

/// <summary>Asks to take an offer of the crate store.</summary>
public readonly record struct BuyStoreOfferRequest(string OfferId) : IMessage;

/// <summary>A restock put another offer on sale.</summary>
public readonly record struct NewStoreOfferAvailable(string OfferId) : IMessage;

/// <summary>An offer was granted; <paramref name="Origin"/> is "board" or "store".</summary>
public readonly record struct OnStoreOfferClaimed(string OfferId, string Origin) : IMessage;
