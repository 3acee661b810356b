namespace Verdimere.UI;

/// <summary>Shows a gift in the gift window that is already open.</summary>
public readonly record struct GiftPanelOpen(GiftParam Gift) : IMessage;

/// <summary>The player has taken a gift, which is now to be claimed on the server.</summary>
public readonly record struct GiftPanelClosedMsg(GiftParam Gift) : IMessage;

/// <summary>The server accepted the claim of a gift.</summary>
public readonly record struct GiftClaimedMsg(GiftParam Gift) : IMessage;

/// <summary>There is no gift to show: none is pending, or the server could not be asked.</summary>
public readonly record struct NoMoreGiftsMsg : IMessage;
