/*
 * Takes the gems for one more slot, opens it, and asks for an order to fill it.
 */
namespace Verdimere.Market;

/// <summary>Sells the player the next customer slot.</summary>
public sealed class AddNewMarketSlotController : BaseController
{
    public AddNewMarketSlotController() => Subscribe<AddNewMarketSlotMsg>(_ => BuySlot(Game.Player));

    private static void BuySlot(PlayerData player)
    {
        // Decided when the message arrives, as the balance may have changed during the delay with
        // which LockedSlotPageView sends it.
        if (!OrderHelper.TryGetNewCustomerPrice(player.Market, out var price) || player.HardCurrency.Value < price)
        {
            return;
        }

        player.HardCurrency.Spend(price, CurrencyActionSource.buy_customer);
        player.Market.AvailableSlots.Value++;
        Game.Messenger.SendMessage(new AddNewOrderMsg());
        Game.Messenger.SendMessage(new PurchasedNewCustomerSlotMsg(price));
    }
}
