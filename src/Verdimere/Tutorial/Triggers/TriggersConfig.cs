using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>What happens, once, when the player first does something. Rows are tried in order.</summary>
public sealed class TriggersConfig : ITypeIdentityCollection<TriggerConfig>
{
    public List<TriggerConfig> Triggers { get; init; } = [];

    IReadOnlyList<TriggerConfig> ITypeIdentityCollection<TriggerConfig>.Collection => Triggers;
}

/// <summary>A condition and the effects that follow from it.</summary>
public sealed class TriggerConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string TriggerId { get; init; } = "";

    public TriggerType Kind { get; init; }

    public string? Parameter { get; init; }

    public string? Parameter2 { get; init; }

    /// <summary>Where the player must be; empty for anywhere.</summary>
    public string? Window { get; init; }

    [RequiresTypeId(typeof(DataModifiersConfig))]
    public string? DataModifier { get; init; }

    [RequiresTypeId(typeof(DialoguesConfig))]
    public string? DialogueId { get; init; }

    [RequiresTypeId(typeof(PlantsConfig), typeof(DiysConfig))]
    public string? UnlockRecipes { get; init; }

    /// <summary>The key of a one-shot tutorial; 0 for none.</summary>
    public int Tutorial { get; init; }

    [RequiresTypeId(typeof(QuestsConfig))]
    public string? QuestId { get; init; }

    /// <summary>Rows that must fire too once this one has.</summary>
    [RequiresTypeId(typeof(TriggersConfig))]
    public string[]? Group { get; init; }

    public string TypeId => TriggerId;
}
