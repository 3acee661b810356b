/*
 * Moves the current shipment's arrival to now, spends the callback price and asks for an arrival
 * check.
 */
namespace Verdimere.Market;

/// <summary>Calls the truck back at once, for gems. The sender checks the balance.</summary>
public sealed class SpeedUpTruckArriveWaitController : BaseController
{
    public SpeedUpTruckArriveWaitController() => Subscribe<SpeedUpTruckArriveWaitMsg>(_ => CallBack(TruckDataHelper.CurrentShipment));

    private static void CallBack(ShipmentData shipment)
    {
        // A truck that has already arrived costs no gems.
        if (shipment.IsArrived.Value)
        {
            return;
        }

        // Brought forward before the check goes out, so that the truck is due by then.
        shipment.ArriveTime.Value = Game.TimeManager.Now;
        Game.Player.HardCurrency.Spend(Game.Constants.SHIPMENT_TRUCK_CALLBACK_PRICE, CurrencyActionSource.truck_callback);
        Game.Messenger.SendMessage(new CheckTruckArriveMsg());
    }
}
