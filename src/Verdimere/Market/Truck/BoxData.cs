namespace Verdimere.Market;

/// <summary>One box of a shipment. The "full" shares are held back for the shipment's bonus.</summary>
public sealed class BoxData : IIdentity, ITypeIdentity
{
    public int Id { get; init; }

    public int XPReward { get; init; }

    public int SalePrice { get; init; }

    public float XPFullReward { get; init; }

    public float SaleFullPrice { get; init; }

    public ProductData Resource { get; init; } = new();

    public BoolReactiveProperty IsShipped { get; init; } = new();

    public string BoxId { get; init; } = "";

    public string TypeId => BoxId;
}
