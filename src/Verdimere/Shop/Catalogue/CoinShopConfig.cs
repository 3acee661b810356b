namespace Verdimere.Shop;

/// <summary>The coin packs sold for gems.</summary>
public sealed class CoinShopConfig : ITypeIdentityCollection<CoinShopItem>
{
    public List<CoinShopItem> CoinShop { get; init; } = [];

    IReadOnlyList<CoinShopItem> ITypeIdentityCollection<CoinShopItem>.Collection => CoinShop;
}

/// <summary>One pack of coins.</summary>
public sealed class CoinShopItem : ITypeIdentity
{
    [UniqueTypeId]
    public string ProductId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    public ProductType Type { get; init; }

    public float PriceInUsd { get; init; }

    public int SoftCurrency { get; init; }

    public int PriceInGems { get; init; }

    public bool ShowBonus { get; init; }

    [LocalizationField]
    public string? BonusText { get; init; }

    public bool ShowBadge { get; init; }

    [LocalizationField]
    public string? BadgeText { get; init; }

    public string? IconAsset { get; init; }

    public string TypeId => ProductId;
}
