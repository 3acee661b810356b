/*
 * Swaps a dismissed order for an empty slot with a timer, and asks for a new order once that
 * timer, tagged with the slot's id, has run out.
 */
namespace Verdimere.Market;

/// <summary>Sends a customer away and keeps the slot empty for a while.</summary>
public sealed class RemoveOrderController : BaseController
{
    public RemoveOrderController()
    {
        Subscribe<RemoveOrderMsg>(message => Dismiss(Game.Player.Market, message.SlotId));
        Subscribe<OrderSkipTimeFinishedMsg>(message => EndWait(Game.Player.Market, message.Id));
    }

    private static void Dismiss(MarketData market, int orderId)
    {
        if (market.CurrentOrders.FindById(orderId) is not { } order)
        {
            return;
        }

        // Sent while the order is still listed. The removal that follows makes
        // PrevOrderProductsController store its products.
        Game.Messenger.SendMessage(new OrderRemovedMsg(order.Resources));
        market.CurrentOrders.Remove(order);

        var slot = new MarketEmptySlotData
        {
            Id = Game.IdGenerator.TakeOne,
            SkipTime = Game.TimeManager.Now.AddSeconds(Game.Constants.ORDER_SKIP_TIME),
        };
        market.EmptySlots.Add(slot);
        Game.Progressable.Register(slot.SkipTime, new OrderSkipTimeFinishedMsg(slot.Id));
    }

    private static void EndWait(MarketData market, int slotId)
    {
        // The next order is asked for even when the slot has already left the list.
        if (market.EmptySlots.FindById(slotId) is { } slot)
        {
            market.EmptySlots.Remove(slot);
        }

        Game.Messenger.SendMessage(new AddNewOrderMsg());
    }
}
