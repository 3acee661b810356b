namespace Verdimere.UI;

/// <summary>The kinds of flight.</summary>
public enum DooberViewType
{
    /// <summary>Currencies and experience, to the top bar.</summary>
    Standard,
    Crate,

    /// <summary>Products, to the basket.</summary>
    Product,

    /// <summary>Crafted items, to the basket.</summary>
    Processed,

    /// <summary>Coins or gems leaving their counter.</summary>
    CurrencyDecrement,

    /// <summary>One item, to the pinned recipe.</summary>
    Fast,

    /// <summary>A spark from a merge to the ingredient that it made.</summary>
    MergeFinal,

    /// <summary>Season points, to the season's badge.</summary>
    Badge,
    CrateAndKey,
}
