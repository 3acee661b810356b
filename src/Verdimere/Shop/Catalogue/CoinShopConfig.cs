namespace Verdimere.Shop;

/// <summary>The coin packs sold for gems.</summary>
public sealed class CoinShopConfig : ITypeIdentityCollection<CoinShopItem>
{
    public List<CoinShopItem> CoinShop { get; init; } = [];

    IReadOnlyList<CoinShopItem> ITypeIdentityCollection<CoinShopItem>.Collection => CoinShop;
}

/// <summary>One pack of coins.</summary>
public sealed class CoinShopItem : ShopPackRow
{
    public int SoftCurrency { get; init; }

    public int PriceInGems { get; init; }
}
