namespace Verdimere.Progress;

/// <summary>The things that quests can count.</summary>
public sealed class QuestObjectivesConfig : ITypeIdentityCollection<QuestObjectiveConfig>
{
    public List<QuestObjectiveConfig> QuestObjectives { get; init; } = [];

    IReadOnlyList<QuestObjectiveConfig> ITypeIdentityCollection<QuestObjectiveConfig>.Collection => QuestObjectives;
}

/// <summary>One thing that a quest counts.</summary>
public sealed class QuestObjectiveConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string ObjectiveId { get; init; } = "";

    public QuestType Kind { get; init; }

    /// <summary>The product, plant, board or craft that is counted.</summary>
    public string? Parameter { get; init; }

    [LocalizationField]
    public string DescKey { get; init; } = "";

    public string? Image { get; init; }

    public string TypeId => ObjectiveId;
}
