using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>The offers of the crate store, in the order in which they are shown.</summary>
public sealed class StoreConfig : ITypeIdentityCollection<StoreOffer>
{
    public List<StoreOffer> Store { get; init; } = [];

    IReadOnlyList<StoreOffer> ITypeIdentityCollection<StoreOffer>.Collection => Store;
}

/// <summary>One card of the store.</summary>
public sealed class StoreOffer : ITypeIdentity
{
    [UniqueTypeId]
    public string SaleId { get; init; } = "";

    public StoreSection Section { get; init; }

    public int LevelUnlock { get; init; }

    [LocalizationField]
    public string? NameKey { get; init; }

    [LocalizationField]
    public string? DescKey { get; init; }

    public string? CustomGraphic { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public string[]? PreviewResource { get; init; }

    /// <summary>Each is "coins", "gems", a crate or a product for the basket.</summary>
    public string[] Products { get; init; } = [];

    public int[] ProductAmounts { get; init; } = [];

    /// <summary>How many cards of this size share a row.</summary>
    public int Size { get; init; }

    /// <summary>Of the offers of one set, only one is on sale at a time.</summary>
    public string? Set { get; init; }

    /// <summary>The stock; 0 for unlimited.</summary>
    public int MaxAmount { get; init; }

    /// <summary>Seconds until a sold-out offer is restocked; 0 for never.</summary>
    public int ResetMax { get; init; }

    /// <summary>Once sold out, it can be had once more for a video.</summary>
    public bool VideoAd { get; init; }

    public string? RealMoneyPrice { get; init; }

    public int SoftCurrencyPrice { get; init; }

    public int HardCurrencyPrice { get; init; }

    public string TypeId => SaleId;
}
