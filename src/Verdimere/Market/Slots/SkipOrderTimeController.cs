/*
 * Ends a slot's wait early: it takes the gems, removes the slot and asks for the next order.
 */
namespace Verdimere.Market;

/// <summary>Ends an empty slot's wait for gems.</summary>
public sealed class SkipOrderTimeController : BaseController
{
    public SkipOrderTimeController() => Subscribe<SkipOrderTimeMsg>(message => SkipWait(Game.Player, message.SlotId));

    private static void SkipWait(PlayerData player, int slotId)
    {
        var price = Game.Constants.MARKET_SKIP_CUSTOMER;
        if (player.Market.EmptySlots.FindById(slotId) is not { } slot || player.HardCurrency.Value < price)
        {
            return;
        }

        // Without this the timer would still run out, and RemoveOrderController would ask for a
        // second order although the slot is gone.
        Game.Progressable.TryReject<OrderSkipTimeFinishedMsg>(slotId);
        player.HardCurrency.Spend(price, CurrencyActionSource.speed_orders);
        player.Market.EmptySlots.Remove(slot);
        Game.Messenger.SendMessage(new AddNewOrderMsg());
        Game.Messenger.SendMessage(new OrderSkippedMsg());
    }
}
