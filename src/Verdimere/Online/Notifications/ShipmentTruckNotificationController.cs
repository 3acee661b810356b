/*
 * Turns the state of the player's current shipment into a reminder moment and passes it to
 * SetNotifications under the matching row id. Nothing is passed on for a player who is not
 * eligible or has no Truck.
 */
using Verdimere.Market;

namespace Verdimere.Online;

/// <summary>Reminds of the truck's arrival and departure.</summary>
public sealed class ShipmentTruckNotificationController : BaseNotificationController
{
    public const string GroupId = "ShipmentTruck";
    public const int STStartNotifId = 21;
    public const int STEndSoonNotifId = 22;

    protected override string _channelId => "com.verdimere.st";

    protected override string _channelName => "Shipment Truck Channel";

    protected override string _groupId => GroupId;

    protected override void HandleNotification()
    {
        if (TruckDataHelper.IsEligibleForTruck(Game.Player) && Game.Player.Truck is { CurrentShipment: var shipment })
        {
            var (isArrived, arriveTime, departTime) = (shipment.IsArrived.Value, shipment.ArriveTime.Value, shipment.DepartTime.Value);
            // IsArrived picks the side: a truck under way passes its arrival and a null departure,
            // an arrived one the reverse.
            SetNotifications(STStartNotifId, isArrived ? null : arriveTime, STEndSoonNotifId, isArrived ? departTime : null);
        }
    }
}
