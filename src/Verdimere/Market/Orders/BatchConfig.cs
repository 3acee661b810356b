namespace Verdimere.Market;

/// <summary>One size of generated order.</summary>
public sealed class BatchConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string UniqueId { get; init; } = "";

    [RequiresLevelId]
    public int UnlockLevel { get; init; }

    /// <summary>The extra share of coins and experience: 0.2 adds a fifth.</summary>
    public float SizeModifier { get; init; }

    public int Weight { get; init; }

    /// <summary>How many times a product is drawn.</summary>
    public int ResourcesAmount { get; init; }

    public string TypeId => UniqueId;
}
