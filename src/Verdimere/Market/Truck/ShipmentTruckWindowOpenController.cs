/*
 * Answers RequestOpenTruckWindowMsg, sent by both the bay and the truck in the garden. Below the
 * unlock level it shows a hint naming that level. Otherwise it opens the window and marks the
 * shipment as seen.
 */
namespace Verdimere.Market;

/// <summary>Opens the truck's window in the mode that fits, or tells from which level the truck comes.</summary>
public sealed class ShipmentTruckWindowOpenController : BaseController
{
    public ShipmentTruckWindowOpenController() => Subscribe<RequestOpenTruckWindowMsg>(_ => Open(Game.Player));

    private static void Open(PlayerData player)
    {
        if (!TruckDataHelper.IsEligibleForTruck(player))
        {
            var refusal = Texts.Format("truck_locked_level", Game.Constants.UNLOCK_FEATURE_LVL_SHIPMENT);
            Game.Messenger.SendMessage(new ShowSmallSuggestionNoLocalizationMsg(refusal));
            return;
        }

        // The arrival time decides, not the IsArrived flag. Sent is not chosen here, as
        // TruckSentTask opens that mode.
        var mode = TruckDataHelper.IsTruckWaitingForShipment(player) ? ShipmentTruckWindowMode.Waiting : ShipmentTruckWindowMode.OnTheWay;
        Game.WindowsManager.Open<ShipmentTruckWindow, ShipmentTruckWindowParam>(new(mode));
        TruckDataHelper.CurrentShipment.WasSeen = true;
    }
}
