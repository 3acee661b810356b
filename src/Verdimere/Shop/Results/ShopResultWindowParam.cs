namespace Verdimere.Shop;

/// <summary>The kinds of thing that a result window tells of.</summary>
public enum ShopSuccessType
{
    SoftCurrency = 0,
    HardCurrency = 1,
    Bundle = 2,
    TipJar = 3,
}

/// <summary>What was bought or not bought; <paramref name="ShowRv"/> offers a second tip jar for a video.</summary>
public readonly record struct ShopResultWindowParam(
    ShopSuccessType Section,
    string ProductId,
    CurrencyActionSource Source,
    bool ShowRv = false) : IWindowParam;
