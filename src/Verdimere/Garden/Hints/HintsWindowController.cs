/*
 * Opens the hints window, then keeps one subscription per current market order, which turns
 * changes of WasSeen into MarketSlotSeenMsg and is disposed when the order is removed.
 */
using Verdimere.Market;

namespace Verdimere.Garden;

/// <summary>Opens the hints, and announces every new market order and every change in whether one has been seen.</summary>
public sealed class HintsWindowController : BaseController
{
    private readonly Dictionary<int, IDisposable> _slotSubscriptions = [];

    public HintsWindowController()
    {
        Game.WindowsManager.Open<HintsWindow>();
        var orders = Game.Player.Market.CurrentOrders;
        foreach (var order in orders)
        {
            // Skip(1) drops the value that WasSeen emits on subscribing, so orders already present
            // are not announced; added orders keep that value, and it announces them.
            Follow(order, order.WasSeen.Skip(1));
        }

        orders.ObserveAdd().Subscribe(added => Follow(added.Value, added.Value.WasSeen));
        orders.ObserveRemove().Subscribe(removed => Forget(removed.Value));
    }

    private void Follow(OrderData order, Observable<bool> wasSeen) =>
        _slotSubscriptions[order.Id] = wasSeen.Subscribe(_ => Game.Messenger.SendMessage(new MarketSlotSeenMsg()));

    private void Forget(OrderData order)
    {
        if (_slotSubscriptions.Remove(order.Id, out var subscription))
        {
            subscription.Dispose();
        }
    }
}
