namespace Verdimere.Progress;

/// <summary>The sizes of seasonal market orders.</summary>
public sealed class SeasonBatchesConfig : ITypeIdentityCollection<SeasonBatchConfig>
{
    public List<SeasonBatchConfig> SeasonBatches { get; init; } = [];

    IReadOnlyList<SeasonBatchConfig> ITypeIdentityCollection<SeasonBatchConfig>.Collection => SeasonBatches;
}

/// <summary>One size of seasonal order.</summary>
public sealed class SeasonBatchConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string UniqueId { get; init; } = "";

    /// <summary>A level of the season, not of the player.</summary>
    public int UnlockLevel { get; init; }

    /// <summary>The share added to the order's price.</summary>
    public float SizeModifier { get; init; }

    public int Weight { get; init; }

    public int ResourcesAmount { get; init; }

    public string TypeId => UniqueId;
}
