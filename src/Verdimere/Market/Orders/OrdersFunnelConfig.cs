namespace Verdimere.Market;

/// <summary>The scripted first orders of a new player.</summary>
public sealed class OrdersFunnelConfig : ITypeIdentityCollection<OrderFunnelConfig>
{
    public List<OrderFunnelConfig> Orders { get; init; } = [];

    IReadOnlyList<OrderFunnelConfig> ITypeIdentityCollection<OrderFunnelConfig>.Collection => Orders;
}
