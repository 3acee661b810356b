namespace Verdimere.Shop;

/// <summary>The publisher's SDK has begun to ask the player for consent.</summary>
public readonly record struct ShowGDPRMsg : IMessage;

/// <summary>The player has answered the consent question.</summary>
public readonly record struct HideGDPRMsg : IMessage;
