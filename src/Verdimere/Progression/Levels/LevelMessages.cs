namespace Verdimere.Progress;

/// <summary>One step of the experience bar's animation.</summary>
public readonly record struct UpdateXpSliderMsg(int Level, int LevelXP, int LevelMaxXP) : IMessage;

public readonly record struct XPChangedMsg : IMessage;

/// <summary>The player's level has changed, upwards or downwards.</summary>
public readonly record struct LevelUpEvent : IMessage;
