namespace Verdimere.Market;

/// <summary>The kinds of order. A crate or key order stays <see cref="Normal"/> until its sale is reported.</summary>
public enum MarketOrderType
{
    Normal = 0,
    Special = 1,
    Season = 2,
    Crate = 3,
    Key = 4,
}
