namespace Verdimere.Progress;

/// <summary>A quest was claimed; the decoration is its reward, if it has one.</summary>
public readonly record struct QuestCompleteMsg(string QuestTypeId, string? UnlockedDecorationId) : IMessage;
