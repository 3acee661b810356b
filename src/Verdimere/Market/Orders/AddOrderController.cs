/*
 * Answers each AddNewOrderMsg by trying to fill one slot after the delay it carries. The start-up
 * requests go out as the same message, one for each free slot, so they take the same path.
 */
namespace Verdimere.Market;

/// <summary>Brings customers to free slots. An attempt that finds none is harmless.</summary>
public sealed class AddOrderController : BaseController
{
    public AddOrderController()
    {
        Subscribe<AddNewOrderMsg>(message => Game.Scene.Delay(message.NewMessageDelay, FillSlot));
        Game.Scene.Delay(0, RequestMissingOrders);
    }

    private static int FreeSlots => Game.Player.Market.AvailableSlots.Value - OrderHelper.SlotsUsed(Game.Player.Market);

    private static void RequestMissingOrders()
    {
        for (var missing = FreeSlots; missing > 0; missing--)
        {
            Game.Messenger.SendMessage(new AddNewOrderMsg());
        }
    }

    private static void FillSlot()
    {
        // Counted again, since slots may have filled during the delay.
        if (FreeSlots <= 0)
        {
            Game.Messenger.SendMessage(new AddNonDefaultOrdersMsg());
        }
        else if (OrderHelper.CreateNewOrder(Game.Player) is { } order)
        {
            // Sent before the order joins the list and its observers are told.
            Game.Messenger.SendMessage(new ModifyNewOrderMsg(order));
            Game.Player.Market.CurrentOrders.Add(order);
        }
    }
}
