namespace Verdimere.Garden;

/// <summary>Slides the tab bar in.</summary>
public readonly record struct PlayGardenTabBarEnabledAnimation : IMessage;

/// <summary>Slides the tab bar out.</summary>
public readonly record struct PlayGardenTabBarDisabledAnimation : IMessage;

public readonly record struct EnableTabBarButtons : IMessage;

public readonly record struct DisableTabBarButtons : IMessage;

/// <summary>Points the hand at a garden object of a type, or hides it. For a building, <paramref name="ExtraInfo"/> is its board.</summary>
public readonly record struct SetGardenHandViewStateMsg(
    bool IsEnabled, Type? Type = null, string? ExtraInfo = null, float ActivationDelay = 0)
    : IMessage;
