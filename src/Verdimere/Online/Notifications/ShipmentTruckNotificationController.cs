using Verdimere.Market;

namespace Verdimere.Online;

/// <summary>Reminds of the truck's arrival and departure.</summary>
public sealed class ShipmentTruckNotificationController()
    : BaseNotificationController("com.verdimere.st", "Shipment Truck Channel", NotificationGroup.ShipmentTruck)
{
    public const int STStartNotifId = 21;
    public const int STEndSoonNotifId = 22;

    protected override DateTime? Start => Shipment is { IsArrived.Value: false } shipment ? shipment.ArriveTime.Value : null;

    protected override DateTime? End => Shipment is { IsArrived.Value: true } shipment ? shipment.DepartTime.Value : null;

    private static ShipmentData? Shipment => TruckDataHelper.IsEligibleForTruck(Game.Player) ? Game.Player.Truck?.CurrentShipment : null;
}
