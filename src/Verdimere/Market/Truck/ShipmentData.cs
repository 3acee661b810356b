using Newtonsoft.Json;

namespace Verdimere.Market;

/// <summary>One visit of the truck: its boxes, its times and the bonus for loading them all.</summary>
public sealed class ShipmentData : IIdentity
{
    public int Id { get; init; }

    public BoolReactiveProperty IsArrived { get; init; } = new();

    public int XPFullReward { get; set; }

    public int SaleFullPrice { get; set; }

    /// <summary>Whether the player has opened this shipment since the game started.</summary>
    [JsonIgnore]
    public bool WasSeen { get; set; }

    public ReactiveCollection<BoxData> Boxes { get; init; } = [];

    public IntReactiveProperty ShippedBoxCounter { get; init; } = new();

    public DateTimeReactiveProperty ArriveTime { get; init; } = new();

    /// <summary>The zero date until the truck arrives.</summary>
    public DateTimeReactiveProperty DepartTime { get; init; } = new();
}
