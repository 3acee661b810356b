namespace Verdimere.Garden;

/// <summary>Asks to pay for a skin; <paramref name="TypeId"/> is its decoration.</summary>
public readonly record struct BuyDecorationMsg(string TypeId, string AssetId) : IMessage;

/// <summary>Asks to make a skin that is owned, or free, the one that is shown.</summary>
public readonly record struct OnConfirmDecorationMsg(string TypeId, string AssetId, float UpdateViewDelay = 0, string? Transition = null)
    : IMessage;

/// <summary>A skin was confirmed; the decoration puts it on after the delay.</summary>
public readonly record struct UpdateDecorationAsset(string TypeId, string AssetId, string? Transition, float Delay) : IMessage;

/// <summary>A decoration has been restored for the first time.</summary>
public readonly record struct DecorationRestoredMsg(string TypeId) : IMessage;

/// <summary>A decoration has begun to restore itself; dialogues wait for <see cref="DecorationAnimEnded"/>.</summary>
public readonly record struct DecorationAnimStarted : IMessage;

public readonly record struct DecorationAnimEnded : IMessage;

/// <summary>A decoration is about to change its look.</summary>
public readonly record struct DecorationViewWillUpdateMsg(DecorationView View) : IMessage;

/// <summary>The player has picked a decoration to choose a skin for.</summary>
public readonly record struct DecorationViewSelectedMsg(DecorationView View) : IMessage;

/// <summary>Asks for the choice of a decoration's skins.</summary>
public readonly record struct ClickDecorationViewIndicatorMsg(string DecorationId) : IMessage;

public readonly record struct ShowDecorationViewIndicatorMsg : IMessage;

public readonly record struct HideDecorationViewIndicatorMsg : IMessage;

public readonly record struct ShowDecorationHoldIndicatorMsg(string DecorationId) : IMessage;

public readonly record struct HideDecorationHoldIndicatorMsg(string DecorationId) : IMessage;

/// <summary>A skin was picked in the shop, and is previewed.</summary>
public readonly record struct OnSelectDecorationMsg(string TypeId, string AssetId) : IMessage;

/// <summary>The shop was left without a choice; <paramref name="AssetId"/> is the skin picked last, if any.</summary>
public readonly record struct OnCancelDecorationMsg(string TypeId, string? AssetId) : IMessage;

/// <summary>The shop has opened on a decoration.</summary>
public readonly record struct OnStartEditDecorationMsg(string TypeId) : IMessage;

/// <summary>The decoration whose skins the shop offers, and whether a long press on it asked for them.</summary>
public readonly record struct OpenDecorationsShop(string TypeId, bool FromHold) : IWindowParam;

/// <summary>Whether the tab bar still has to slide out for the edit mode.</summary>
public readonly record struct DecoEditParam(bool PlayDisableGardenTabAnimation) : IWindowParam;
