namespace Verdimere.UI;

/// <summary>Shows a gift in the gift window that is already open.</summary>
public readonly record struct GiftPanelOpen(GiftParam Gift) : IMessage;

/// <summary>The player has taken a gift, which is now to be claimed on the server.</summary>
public readonly record struct GiftPanelClosedMsg(GiftParam Gift) : IMessage;

/// <summary>The server accepted the claim of a gift.</summary>
public readonly record struct GiftClaimedMsg(GiftParam Gift) : IMessage;

/// <summary>The claim of a gift failed: it stays on the server and nothing is credited.</summary>
public readonly record struct GiftClaimFailedMsg(GiftParam Gift) : IMessage;

/// <summary>No gift is pending.</summary>
public readonly record struct NoMoreGiftsMsg : IMessage;
