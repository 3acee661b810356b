/*
 * Ends the truck's stay, or shows it as gone and waits for its next arrival. A register message
 * arms the departure timer, whose message leads to Check.
 */
namespace Verdimere.Market;

/// <summary>Sends the truck off, without a bonus, when its stay has run out.</summary>
public sealed class CheckTruckDepartController : BaseController
{
    public CheckTruckDepartController()
    {
        Subscribe<CheckTruckDepartMsg>(_ => Check());
        Subscribe<RegisterCheckTruckDepartMsg>(message => TruckTimer.Arm<CheckTruckDepartMsg>(message.DepartTime));
    }

    private static void Check()
    {
        if (!TruckDataHelper.IsEligibleForTruck(Game.Player))
        {
            return;
        }

        var shipment = TruckDataHelper.CurrentShipment;
        // With no truck here, control passes back to CheckTruckArriveController, which arms its
        // timer for the arrival.
        if (!shipment.IsArrived.Value)
        {
            Game.Messenger.SendMessage(new TriggerShipmentTruckAnimMsg(TruckAnimTypes.Gone));
            Game.Messenger.SendMessage(new RegisterCheckTruckArriveMsg(shipment.ArriveTime.Value));
        }
        else if (shipment.DepartTime.Value.IsTimeOver())
        {
            // The report is made from the shipment before SendTruckMsg goes out. A stay that has
            // not run out changes nothing.
            TruckDispatch.Report(shipment, PostSendTruckMsg.StayRanOut);
            Game.WindowsManager.CloseIfActive<ShipmentTruckWindow>();
            Game.Messenger.SendMessage(new SendTruckMsg());
            Game.Messenger.SendMessage(new TriggerShipmentTruckAnimMsg(TruckAnimTypes.Leave));
        }
    }
}
