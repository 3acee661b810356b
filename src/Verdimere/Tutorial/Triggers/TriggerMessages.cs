namespace Verdimere.Tutorial;

/// <summary>A trigger has fired that makes the one-shot tutorial with this key due.</summary>
public readonly record struct TriggerTutorialMsg(int Tutorial) : IMessage;

/// <summary>A trigger has fired that plays a dialogue; its kind and parameter tell what caused it.</summary>
public readonly record struct TriggerDialogueMsg(string DialogueId, TriggerType ConfigKind, string TriggerParameter) : IMessage;
