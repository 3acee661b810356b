/*
 * Gives a record its account id, an empty market, the starting balances and the first orders. The
 * market is replaced before the queue is filled, so orders held until then are dropped, and the
 * request for an order goes out last, when the queue already has its rows.
 */
using Verdimere.Market;

namespace Verdimere.Data;

/// <summary>What a player starts with.</summary>
public static class NewPlayer
{
    public static void InitNewPlayerData(PlayerData player, string? userId)
    {
        player.Uid = userId;
        player.Market = new MarketData();
        player.SoftCurrency.Set(Game.Constants.START_AMOUNT_SC);
        player.HardCurrency.Set(Game.Constants.START_AMOUNT_HC);
        player.Market.OrdersQueue.AddRange(Game.ConfigManager.Get<OrdersFunnelConfig>().Orders.Select(CreateOrder));
        Game.Messenger.SendMessage(new AddNewOrderMsg());
    }

    /// <summary>
    /// Zip pairs each product with the amount at the same place and stops at the shorter list:
    /// three products with two amounts give two lines.
    /// </summary>
    private static OrderData CreateOrder(OrderFunnelConfig row) => new()
    {
        Id = Game.IdGenerator.TakeOne,
        OrderId = row.TypeId,
        CustomerId = row.CustomerId,
        XPReward = row.XPReward,
        SalePrice = row.SalePrice,
        IsSkipEnabled = false,
        IsSpecial = row.IsSpecial,
        OrderType = row.IsSpecial ? MarketOrderType.Special : MarketOrderType.Normal,
        Resources = [.. row.Resources.Zip(row.ResourcesAmount, (product, amount) => new ProductData(product, amount))],
    };
}
