namespace Verdimere.UI;

/// <summary>Covers the screen.</summary>
public readonly record struct StartFadeInMsg(bool HideIcon = false, string? MainText = null, string? SideText = null) : IMessage;

/// <summary>Uncovers the screen.</summary>
public readonly record struct StartFadeOutMsg : IMessage;

/// <summary>Keeps the fade out of sight, whatever it is doing.</summary>
public readonly record struct DisableFadeOutScreen : IMessage;

/// <summary>Lets the fade be seen again.</summary>
public readonly record struct EnableFadeOutScreen : IMessage;
