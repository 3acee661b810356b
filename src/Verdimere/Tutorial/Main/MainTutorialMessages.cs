namespace Verdimere.Tutorial;

/// <summary>A new player's tutorial begins.</summary>
public readonly record struct TutorialStartedEvent : IMessage;

/// <summary>A tutorial has come to its end. Whichever it was, the main tutorial ends with it.</summary>
public readonly record struct TutorialEndedEvent : IMessage;

/// <summary>Lets the things in the garden answer taps again, or stops them.</summary>
public readonly record struct TutorialBlockPlantsMsg(bool State) : IMessage;
