/*
 * Sets an order's seen flag and announces a special order when it is first looked at.
 */
namespace Verdimere.Market;

/// <summary>Marks the orders that the player has looked at.</summary>
public sealed class SeenOrderController : BaseController
{
    public SeenOrderController() => Subscribe<OrderWasSeenMsg>(MarkSeen);

    private static void MarkSeen(OrderWasSeenMsg message)
    {
        if (Game.Player.Market.CurrentOrders.FindById(message.OrderId) is not { } order)
        {
            return;
        }

        // Tested before the flag is set below, so looking again does not announce the order twice.
        if (MarketDataHelper.IsSpecial(order) && !order.WasSeen.Value)
        {
            Game.Messenger.SendMessage(new SpecialOrderWasSeenMsg(order.OrderId ?? ""));
        }

        order.WasSeen.Value = true;
    }
}
