/*
 * Holds the merge chains as sheet rows keyed by id; ResourceHelper.FindChain takes the ChainId of
 * a resource's row and looks the chain up here by its type id.
 */
namespace Verdimere.Board;

/// <summary>The chains that resources merge along.</summary>
public sealed class ResourceChainsConfig : ITypeIdentityCollection<ChainConfig>
{
    public List<ChainConfig> ResourceChains { get; init; } = [];

    IReadOnlyList<ChainConfig> ITypeIdentityCollection<ChainConfig>.Collection => ResourceChains;
}

/// <summary>One chain and the board it is merged on.</summary>
public sealed class ChainConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string ResourceChainId { get; init; } = "";

    [RequiresTypeId(typeof(BoardsConfig))]
    public string BoardId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    [LocalizationField]
    public string DescKey { get; init; } = "";

    public bool Basic { get; init; }

    public int Season { get; init; }

    public int Count { get; init; }

    /// <summary>
    /// Lookups by type id go by this, so it has to return the same unique id that resource rows
    /// name in ChainId.
    /// </summary>
    public string TypeId => ResourceChainId;
}
