namespace Verdimere.Online;

/// <summary>The two questions of the rating prompt.</summary>
public enum RateUsPanel
{
    Enjoy,
    Feedback,
}

/// <summary>Says which question the rating window shows.</summary>
public readonly record struct OpenRateUsPanelMsg(RateUsPanel RateUsPanel) : IMessage, IWindowParam;

/// <summary>The player enjoys the game.</summary>
public readonly record struct RateUsEnjoyYesMsg : IMessage;

/// <summary>The player does not enjoy the game.</summary>
public readonly record struct RateUsEnjoyNoMsg : IMessage;

/// <summary>The player is willing to say why.</summary>
public readonly record struct RateUsFeedbackYesMsg : IMessage;

/// <summary>The player would rather not say why.</summary>
public readonly record struct RateUsFeedbackNoMsg : IMessage;
