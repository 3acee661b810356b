namespace Verdimere.Garden;

/// <summary>The player has seen a market order, or a new one has come.</summary>
public readonly record struct MarketSlotSeenMsg : IMessage;

/// <summary>Lets the hints over the buildings show again.</summary>
public readonly record struct ShowStaticHintMsg : IMessage;

/// <summary>Hides the hints over the buildings until they are shown again.</summary>
public readonly record struct HideStaticHintMsg : IMessage;
