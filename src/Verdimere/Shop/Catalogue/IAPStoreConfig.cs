namespace Verdimere.Shop;

/// <summary>The products sold for money.</summary>
public sealed class IAPStoreConfig : ITypeIdentityCollection<IAPItemConfig>
{
    public List<IAPItemConfig> IAPStore { get; init; } = [];

    IReadOnlyList<IAPItemConfig> ITypeIdentityCollection<IAPItemConfig>.Collection => IAPStore;
}

/// <summary>A store product; the shop shows those that grant gems.</summary>
public sealed class IAPItemConfig : ShopPackRow
{
    public int HardCurrency { get; init; }
}
