namespace Verdimere.Progress;

/// <summary>Gives the player the quest of this row, whatever their level.</summary>
public readonly record struct TriggerQuestMsg(string QuestId) : IMessage;

public readonly record struct QuestObjectiveCompleteMsg(int QuestId, string ObjectiveId) : IMessage;

public readonly record struct QuestViewedMsg(int QuestId) : IMessage;

/// <summary>Asks for a finished quest's rewards, which fly from a point of the canvas.</summary>
public readonly record struct ClaimQuestMsg(int QuestId, Vector2 ScreenPosition) : IMessage;

/// <summary>A quest was claimed; the decoration is its reward, if it has one.</summary>
public readonly record struct QuestCompleteMsg(string QuestTypeId, string? UnlockedDecorationId) : IMessage;

/// <summary>A panel of the list has popped in; or, without a panel, the list has begun to close.</summary>
public readonly record struct QuestPanelReadyMsg(Node? Obj, bool Start) : IMessage;
