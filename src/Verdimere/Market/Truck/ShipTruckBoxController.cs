/*
 * Answers ShipTruckBoxMsg by taking the box's products, paying its XP and coins and marking it
 * loaded. The box that completes the shipment also requests the departure screen; the full-load
 * bonus is paid later, in TruckDispatch.Send.
 */
using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Market;

/// <summary>Loads one box: takes its products and pays its share.</summary>
public sealed class ShipTruckBoxController : BaseController
{
    public ShipTruckBoxController() => Subscribe<ShipTruckBoxMsg>(message => Ship(Game.Player, message.BoxId));

    private static void Ship(PlayerData player, int boxId)
    {
        var shipment = TruckDataHelper.CurrentShipment;
        // A missing or already loaded box fails the pattern before any product is taken, and a
        // failed subtraction returns before anything is paid.
        if (shipment.Boxes.FindById(boxId) is not { IsShipped.Value: false } box
            || !ResourceHelper.TrySubtractProduct(player, box.Resource.TypeId, box.Resource.Amount.Value))
        {
            return;
        }

        PlayerDataHelper.AddXp(player, box.XPReward);
        player.SoftCurrency.Add(box.SalePrice, CurrencyActionSource.truck_box);
        box.IsShipped.Value = true;
        // Must change together with IsShipped: the crate fraction reads this counter, while
        // IsCurrentShipmentFinished reads the flags.
        shipment.ShippedBoxCounter.Value++;

        var minutes = TruckDataHelper.GetMinutePassed(shipment);
        Game.Messenger.SendMessage(new CloseShipmentTruckBoxMsg());
        Game.Messenger.SendMessage(new PackBoxMsg(box.Resource.TypeId, box.SalePrice, box.XPReward, minutes, player.Progression.Level));
        if (TruckDataHelper.IsCurrentShipmentFinished(shipment))
        {
            Game.Messenger.SendMessage(new RequestSendTruckMsg());
        }
    }
}
