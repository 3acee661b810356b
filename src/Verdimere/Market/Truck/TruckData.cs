namespace Verdimere.Market;

/// <summary>The saved state of the delivery truck, which always has one shipment.</summary>
public sealed class TruckData
{
    public ShipmentData CurrentShipment { get; set; } = new();
}
