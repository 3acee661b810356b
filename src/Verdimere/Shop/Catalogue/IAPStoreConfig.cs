namespace Verdimere.Shop;

/// <summary>The products sold for money.</summary>
public sealed class IAPStoreConfig : ITypeIdentityCollection<IAPItemConfig>
{
    public List<IAPItemConfig> IAPStore { get; init; } = [];

    IReadOnlyList<IAPItemConfig> ITypeIdentityCollection<IAPItemConfig>.Collection => IAPStore;
}

/// <summary>A store product; the shop shows those that grant gems.</summary>
public sealed class IAPItemConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string ProductId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    public ProductType Type { get; init; }

    public float PriceInUsd { get; init; }

    public int HardCurrency { get; init; }

    public bool ShowBonus { get; init; }

    [LocalizationField]
    public string? BonusText { get; init; }

    public bool ShowBadge { get; init; }

    [LocalizationField]
    public string? BadgeText { get; init; }

    public string? IconAsset { get; init; }

    public string TypeId => ProductId;
}
