/*
 * Handles the truck's arrival and picks up a stay that is already running. A register message arms
 * a timer for the arrival time, and Check then decides from the shipment's state. Arrive starts
 * the stay and hands over to CheckTruckDepartController by registering the departure.
 */
namespace Verdimere.Market;

/// <summary>Brings the truck to the house when its time has come.</summary>
public sealed class CheckTruckArriveController : BaseController
{
    public CheckTruckArriveController()
    {
        Subscribe<CheckTruckArriveMsg>(_ => Check());
        Subscribe<RegisterCheckTruckArriveMsg>(message => TruckTimer.Arm<CheckTruckArriveMsg>(message.ArriveTime));
    }

    private static void Check()
    {
        if (!TruckDataHelper.IsEligibleForTruck(Game.Player))
        {
            return;
        }

        var shipment = TruckDataHelper.CurrentShipment;
        // A truck that is not yet due, or whose stay is already over, matches neither branch and
        // is left alone.
        if (!shipment.IsArrived.Value && shipment.ArriveTime.Value.IsTimeOver())
        {
            Arrive(shipment);
        }
        else if (shipment.IsArrived.Value && !shipment.DepartTime.Value.IsTimeOver())
        {
            Game.Messenger.SendMessage(new SetTruckCrateVisibilityMsg(TruckDataHelper.GetBoxShippedPercentage(shipment)));
            Game.Messenger.SendMessage(new TriggerShipmentTruckAnimMsg(TruckAnimTypes.Stay));
            Game.Messenger.SendMessage(new RegisterCheckTruckDepartMsg(shipment.DepartTime.Value));
        }
    }

    private static void Arrive(ShipmentData shipment)
    {
        Game.WindowsManager.CloseIfActive<ShipmentTruckWindow>();
        // Set before IsArrived turns true, so that whoever watches that flag finds the new
        // departure time.
        shipment.DepartTime.Value = Game.TimeManager.Now.AddMinutes(Game.Constants.SHIPMENT_ACTIVE_TIME);
        Game.Messenger.SendMessage(new RegisterCheckTruckDepartMsg(shipment.DepartTime.Value));
        shipment.IsArrived.Value = true;
        // Saved once both values are set, so a reload finds the stay running.
        Game.DataManager.SaveAllPersistentData();
        Game.Messenger.SendMessage(new SetTruckCrateVisibilityMsg(0));
        Game.Messenger.SendMessage(new TriggerShipmentTruckAnimMsg(TruckAnimTypes.Arrive));
    }
}
