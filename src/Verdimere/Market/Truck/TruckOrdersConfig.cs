namespace Verdimere.Market;

/// <summary>The products that the truck's boxes can ask for.</summary>
public sealed class TruckOrdersConfig : ITypeIdentityCollection<TruckOrderConfig>
{
    public List<TruckOrderConfig> TruckOrders { get; init; } = [];

    IReadOnlyList<TruckOrderConfig> ITypeIdentityCollection<TruckOrderConfig>.Collection => TruckOrders;
}
