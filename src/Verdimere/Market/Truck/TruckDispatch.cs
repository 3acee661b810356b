using Verdimere.Progress;

namespace Verdimere.Market;

/// <summary>Settles a shipment that is sent off.</summary>
internal static class TruckDispatch
{
    /// <summary>Pays the bonus if every box is loaded, and has the shipment replaced by the next.</summary>
    public static void Send(ShipmentData shipment)
    {
        if (TruckDataHelper.IsCurrentShipmentFinished(shipment))
        {
            PlayerDataHelper.AddXp(Game.Player, shipment.XPFullReward);
            Game.Player.SoftCurrency.Add(shipment.SaleFullPrice, CurrencyActionSource.truck_shipment);
            Report(shipment, PostSendTruckMsg.Full, shipment.SaleFullPrice, shipment.XPFullReward);
            Sfx.Play(AudioClipType.shipment_complete_bonus);
        }
        else
        {
            Report(shipment, PostSendTruckMsg.SentEarly);
            Sfx.Play(AudioClipType.shipment_complete);
        }

        Game.Messenger.SendMessage(new SendTruckMsg());
    }

    public static void Report(ShipmentData shipment, string outcome, int coins = 0, int xp = 0)
    {
        var minutes = TruckDataHelper.GetMinutePassed(shipment);
        Game.Messenger.SendMessage(new PostSendTruckMsg(outcome, coins, xp, minutes, Game.Player.Progression.Level));
    }
}
