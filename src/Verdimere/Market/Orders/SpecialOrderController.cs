/*
 * Compares each new progression value with the last one handled, and queues an order for every
 * configured row that lies between the two.
 */
using Verdimere.Progress;

namespace Verdimere.Market;

/// <summary>Queues each special order as the player passes its threshold.</summary>
public sealed class SpecialOrderController : BaseController
{
    /// <summary>
    /// A separate copy, since it must keep the old value while the player's progression moves on.
    /// </summary>
    private readonly Progression _passed = Game.Player.Progression.Clone();

    public SpecialOrderController() => Game.Player.Progression.SubscribeOnNext(QueueDueOrders);

    private void QueueDueOrders(Progression now)
    {
        var due = Game.ConfigManager.Get<SpecialOrdersConfig>().SpecialOrders
            .Where(row => row.XpRequired > _passed && row.XpRequired <= now)
            .OrderBy(row => row.XpRequired);
        // The query is lazy and runs here, so _passed may only move on afterwards. A row exactly
        // at the new value is queued now and excluded next time.
        Game.Player.Market.OrdersQueue.AddRange(due.Select(CreateOrder));
        _passed.Set(now);
    }

    private static OrderData CreateOrder(SpecialOrderConfig row)
    {
        // A mismatch is only logged: missing amounts become 1 and surplus ones are ignored.
        if (row.Resources.Length != row.Amounts.Length)
        {
            Log.Error($"Order {row.SOrderId} : resources and resourcesAmounts lengths are different");
        }

        return new OrderData
        {
            Id = Game.IdGenerator.TakeOne,
            OrderId = row.SOrderId,
            OrderType = MarketOrderType.Special,
            IsSkipEnabled = false,
            CustomerId = row.CustomerId,
            XPReward = row.XPReward,
            SalePrice = row.CoinReward,
            Resources = [.. row.Resources.Select((product, i) => new ProductData(product, i < row.Amounts.Length ? row.Amounts[i] : 1))],
        };
    }
}
