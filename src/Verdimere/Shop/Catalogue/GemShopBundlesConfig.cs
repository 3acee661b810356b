/*
 * Describes the sheet of bundles. ShopCatalogue picks the rows to offer, and Goods pairs each list
 * of ids with its list of amounts.
 */
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>The bundles in the shop's deals section.</summary>
public sealed class GemShopBundlesConfig : ITypeIdentityCollection<GemShopBundleConfig>
{
    public List<GemShopBundleConfig> GemShopBundles { get; init; } = [];

    IReadOnlyList<GemShopBundleConfig> ITypeIdentityCollection<GemShopBundleConfig>.Collection => GemShopBundles;
}

/// <summary>A bundle that can be bought once.</summary>
public sealed class GemShopBundleConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string BundleId { get; init; } = "";

    /// <summary>
    /// This id, not BundleId, is recorded as bought, so bundles that share a product leave the
    /// deals together.
    /// </summary>
    public string ProductId { get; init; } = "";

    /// <summary>The store product whose price is shown crossed out.</summary>
    public string? FullPrice { get; init; }

    /// <summary>
    /// The first level at which the bundle is offered: 5 includes level 5.
    /// </summary>
    public int UnlockLevel { get; init; }

    public int DiscountPercent { get; init; }

    public int Gems { get; init; }

    public int Coins { get; init; }

    [LocalizationField]
    public string TitleKey { get; init; } = "";

    [RequiresTypeId(typeof(CratesConfig))]
    public List<string> Crates { get; init; } = [];

    /// <summary>
    /// Matched to Crates by position; an entry without a partner in the other list is dropped.
    /// </summary>
    public List<int> CratesAmount { get; init; } = [];

    [RequiresTypeId(typeof(ResourcesConfig), typeof(DiysConfig))]
    public List<string> Resources { get; init; } = [];

    public List<int> ResourcesAmount { get; init; } = [];

    public string TypeId => BundleId;
}
