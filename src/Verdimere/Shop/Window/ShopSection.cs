namespace Verdimere.Shop;

/// <summary>The shelves of the shop.</summary>
public enum ShopSection
{
    DealsSc = 0,
    HardCurrencySc = 1,
    SoftCurrencySc = 2,
}
