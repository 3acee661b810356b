namespace Verdimere.UI;

/// <summary>A window has become active and holds its layer.</summary>
public readonly record struct WindowOpenEvent(Type Type) : IMessage;

/// <summary>A window was closed or replaced; also sent when one that was not open is asked to close.</summary>
public readonly record struct WindowCloseEvent(Type Type) : IMessage;

/// <summary>Asks for the garden's bottom bar to be hidden or shown.</summary>
public readonly record struct HideBottomTabBarMsg(bool Hidden) : IMessage;
