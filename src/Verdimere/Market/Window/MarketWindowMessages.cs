namespace Verdimere.Market;

public readonly record struct MarketSelectPage(int Page) : IMessage;

/// <summary>Moves the carousel to the portrait this many places after the one that shows the reference.</summary>
public readonly record struct MarketSelectObject(object? Reference, int Offset) : IMessage;

/// <summary>Has the portrait that shows the target leave, after a delay in seconds.</summary>
public readonly record struct MarketPortraitAnimateOut(object Target, float Delay = 0) : IMessage;

/// <summary>The player tapped a portrait.</summary>
public readonly record struct MarketSlotSelectedMsg(MarketPortraitSlotView Portrait) : IMessage;

/// <summary>A portrait has become the carousel's current page.</summary>
public readonly record struct PortraitWasSelectedMsg(MarketPortraitSlotView Portrait) : IMessage;

/// <summary>Shows or hides the market's close button.</summary>
public readonly record struct MarketQuitDisableEnableMsg(bool Enable) : IMessage;

/// <summary>Frees or freezes the row of customers.</summary>
public readonly record struct MarketScrollViewDisableEnableMsg(bool Enable) : IMessage;

public readonly record struct ShowSkipOrderConfirmationMsg(OrderData OrderData) : IMessage;

public readonly record struct HideSkipOrderConfirmationMsg : IMessage;

/// <summary>The player confirmed that the order asked about is to be skipped.</summary>
public readonly record struct SkipOrderMsg : IMessage;

/// <summary>A portrait has finished exchanging its customer.</summary>
public readonly record struct OrderChangeAnimationCompleteMsg : IMessage;
