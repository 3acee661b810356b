namespace Verdimere.UI;

/// <summary>An objective of an active quest has been completed.</summary>
public readonly record struct OnQuestToastMsg(string QuestId, string ObjectiveId, int ObjectivesCompleted) : IMessage;

/// <summary>Plays the toast again with whatever it last showed.</summary>
public readonly record struct TestToastSequence : IMessage;
