using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Every quest that the villagers can give.</summary>
public sealed class QuestsConfig : ITypeIdentityCollection<QuestConfig>
{
    public List<QuestConfig> Quests { get; init; } = [];

    IReadOnlyList<QuestConfig> ITypeIdentityCollection<QuestConfig>.Collection => Quests;
}

/// <summary>One quest: who gives it, what it asks and what it pays.</summary>
public sealed class QuestConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string QuestId { get; init; } = "";

    public string CharacterId { get; init; } = "";

    public string Mood { get; init; } = "";

    [LocalizationField]
    public string TitleKey { get; init; } = "";

    [LocalizationField]
    public string DescKey { get; init; } = "";

    public int XPReward { get; init; }

    public int HardCurrencyReward { get; init; }

    [RequiresTypeId(typeof(CratesConfig))]
    public string? CrateReward { get; init; }

    /// <summary>May be drawn to fill a free place, between the two levels below.</summary>
    public bool Filler { get; init; }

    public int MinLevel { get; init; }

    public int MaxLevel { get; init; }

    [RequiresTypeId(typeof(DecorationsConfig))]
    public string? UnlockDecoReward { get; init; }

    /// <summary>In minutes; 0 for no limit.</summary>
    public int TimeLimit { get; init; }

    [RequiresTypeId(typeof(QuestObjectivesConfig))]
    public string[] Objectives { get; init; } = [];

    /// <summary>The target of the objective at the same position.</summary>
    public int[] ObjectiveAmounts { get; init; } = [];

    public string TypeId => QuestId;
}
