/*
 * Handles a departure in two steps. RequestSendTruckMsg queues a TruckSentTask, which shows the
 * Sent screen; SendTruckMsg, sent by TruckDispatch.Send, then swaps the current shipment for a new
 * one, arms its arrival and saves.
 */
namespace Verdimere.Market;

/// <summary>Queues the screen that sends the truck off, and replaces a sent shipment with the next.</summary>
public sealed class SendTruckController : BaseController
{
    private ShipmentData? _queued;

    public SendTruckController()
    {
        Subscribe<RequestSendTruckMsg>(_ => QueueSentScreen(TruckDataHelper.CurrentShipment));
        Subscribe<SendTruckMsg>(_ => ReplaceShipment());
    }

    private void QueueSentScreen(ShipmentData shipment)
    {
        // Compares references, so repeated requests for the same shipment queue its screen once.
        if (shipment != _queued)
        {
            _queued = shipment;
            Game.QueueManager.Push(new TruckSentTask(shipment));
        }
    }

    private static void ReplaceShipment()
    {
        // Read before the swap, since the next shipment starts with no box loaded.
        var loaded = TruckDataHelper.GetBoxShippedPercentage(TruckDataHelper.CurrentShipment);
        Game.Messenger.SendMessage(new SetTruckCrateVisibilityMsg(loaded));
        var next = TruckDataHelper.GenerateShipmentData(Game.TimeManager.Now.AddMinutes(Game.Constants.SHIPMENT_AWAY_TIME));
        Game.Player.Truck!.CurrentShipment = next;
        Game.Messenger.SendMessage(new RegisterCheckTruckArriveMsg(next.ArriveTime.Value));
        Game.DataManager.SaveAllPersistentData();
        Game.Messenger.SendMessage(new UpdateShipmentHintMsg(next));
    }
}
