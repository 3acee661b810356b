namespace Verdimere.UI;

/// <summary>Says what a level-up has unlocked, for the celebration that was queued for it.</summary>
public readonly record struct LevelUpPanelOpen(CelebrationUnlockParam CelebrationUnlockParam) : IMessage;

/// <summary>Moves the celebration on to what comes next.</summary>
public readonly record struct LevelUpPanelClosed : IMessage;
