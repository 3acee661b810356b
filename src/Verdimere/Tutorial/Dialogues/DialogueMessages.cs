namespace Verdimere.Tutorial;

/// <summary>The dialogue to play, and whether it must wait for a decoration's animation to end.</summary>
public readonly record struct StartDialogueParam(string DialogueId, bool WaitForStart = false) : IWindowParam;

/// <summary>A dialogue that was held back may start.</summary>
public readonly record struct TriggerDelayedDialogueMsg : IMessage;

public readonly record struct DialogueStartMsg(string DialogueId) : IMessage;

/// <summary>The player has ended a dialogue. Its window closes a moment later.</summary>
public readonly record struct DialogueFinishedMsg(string DialogueId, TimeSpan DialogueDuration, bool IsSkip) : IMessage;
