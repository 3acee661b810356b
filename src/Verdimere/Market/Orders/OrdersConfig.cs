namespace Verdimere.Market;

/// <summary>The products that generated orders can ask for.</summary>
public sealed class OrdersConfig : ITypeIdentityCollection<OrderConfig>
{
    public List<OrderConfig> Orders { get; init; } = [];

    IReadOnlyList<OrderConfig> ITypeIdentityCollection<OrderConfig>.Collection => Orders;
}
