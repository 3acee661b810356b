namespace Verdimere.UI;

/// <summary>Switches the garden's answer to taps on or off.</summary>
public readonly record struct SetClickableGOInteractionMsg(bool IsInteractible) : IMessage;

/// <summary>An overlay that blocks input has been shown.</summary>
public readonly record struct UIMaskMsg(bool IsEnabled) : IMessage;
