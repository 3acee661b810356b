namespace Verdimere.Tutorial;

/// <summary>A trigger asks for a dialogue; its kind and parameter tell listeners what caused it.</summary>
public readonly record struct TriggerDialogueMsg(string DialogueId, TriggerType ConfigKind, string TriggerParameter) : IMessage;
