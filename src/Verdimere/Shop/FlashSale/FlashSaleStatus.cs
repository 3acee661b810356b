namespace Verdimere.Shop;

/// <summary>When the flash sale next changes its offers.</summary>
public sealed class FlashSaleStatus
{
    public DateTimeReactiveProperty NextRefresh { get; init; } = new();
}
