namespace Verdimere.Board;

/// <summary>Every mergeable product.</summary>
public sealed class ResourcesConfig : ITypeIdentityCollection<ResourceConfig>
{
    public List<ResourceConfig> Resources { get; init; } = [];

    IReadOnlyList<ResourceConfig> ITypeIdentityCollection<ResourceConfig>.Collection => Resources;
}

/// <summary>One rank of a chain.</summary>
public sealed class ResourceConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string ResourceId { get; init; } = "";

    /// <summary>The letter that places this resource in a board's grid.</summary>
    public char BoardKey { get; init; }

    [RequiresTypeId(typeof(ResourceChainsConfig))]
    public string ChainId { get; init; } = "";

    /// <summary>What pinning this product pins: the plant that yields a first rank, the product itself for a merged one.</summary>
    public string Source { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    public int LevelInChain { get; init; }

    public int SalePrice { get; init; }

    public SaleCurrencyType SaleCurrency { get; init; }

    public string TypeId => ResourceId;
}
