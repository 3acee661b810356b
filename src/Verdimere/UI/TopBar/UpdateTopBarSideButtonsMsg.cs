namespace Verdimere.UI;

/// <summary>Has the top bar work out anew which of its buttons are available.</summary>
public readonly record struct UpdateTopBarSideButtonsMsg : IMessage;
