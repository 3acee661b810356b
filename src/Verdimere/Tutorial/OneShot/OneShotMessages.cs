namespace Verdimere.Tutorial;

/// <summary>A lesson or a building's repair has ended; the lessons that had to wait for it may try again.</summary>
public readonly record struct OneShotTurnFreeMsg : IMessage;
