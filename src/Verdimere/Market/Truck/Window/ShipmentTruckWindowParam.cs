namespace Verdimere.Market;

public enum ShipmentTruckWindowMode
{
    OnTheWay = 0,
    Waiting = 1,
    Sent = 2,
}

/// <summary>Which of its views the truck's window opens on.</summary>
public readonly record struct ShipmentTruckWindowParam(ShipmentTruckWindowMode Mode) : IWindowParam;
