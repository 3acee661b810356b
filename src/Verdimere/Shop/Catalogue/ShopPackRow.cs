namespace Verdimere.Shop;

/// <summary>What the shop's gem and coin packs have in common: the product, its name, its price and what its card shows.</summary>
public abstract class ShopPackRow : ITypeIdentity
{
    [UniqueTypeId]
    public string ProductId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    public ProductType Type { get; init; }

    public float PriceInUsd { get; init; }

    public bool ShowBonus { get; init; }

    [LocalizationField]
    public string? BonusText { get; init; }

    public bool ShowBadge { get; init; }

    [LocalizationField]
    public string? BadgeText { get; init; }

    public string? IconAsset { get; init; }

    public string TypeId => ProductId;
}
