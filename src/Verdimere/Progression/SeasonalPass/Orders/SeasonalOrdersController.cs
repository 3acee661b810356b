/*
 * Brings the market's seasonal orders into line with the season when the server answers, when
 * AddNonDefaultOrdersMsg arrives and when the season id changes. All three lead to UpdateOrders,
 * which removes these orders if no season is active and otherwise adds one if there is room.
 */
using Verdimere.Market;
using Verdimere.Online;

namespace Verdimere.Progress;

/// <summary>Keeps the season's customers at the market while it runs, and sends them home when it is over.</summary>
public sealed class SeasonalOrdersController : BaseController
{
    public SeasonalOrdersController()
    {
        Subscribe<OnSeasonPassResponseReady>(_ => UpdateOrders());
        Subscribe<AddNonDefaultOrdersMsg>(_ => UpdateOrders());
        Game.Player.LiveOps.SeasonalPass.SeasonId.Subscribe(_ => UpdateOrders());
    }

    private static ReactiveCollection<OrderData> Orders => Game.Player.Market.CurrentOrders;

    private static void UpdateOrders()
    {
        if (!SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            RemoveAllSeasonalOrders();
        }
        else if (Orders.Count(MarketDataHelper.IsSeasonal) < Game.Constants.SEASONAL_MARKET_SLOTS)
        {
            // One order for each update: three empty slots take three updates to fill.
            AddOrder();
        }
    }

    private static void AddOrder()
    {
        // Without a batch or a product there is no order, and the market stays as it was.
        if (SeasonalPassHelper.CreateSeasonalPassOrder(Game.Player) is not { } order)
        {
            Log.Error($"The season {Game.Player.LiveOps.SeasonalPass.SeasonId.Value} has no batch or no product to make an order of.");
            return;
        }

        Orders.Add(order);
    }

    private static void RemoveAllSeasonalOrders()
    {
        Orders.RemoveWhere(MarketDataHelper.IsSeasonal);
        Game.Messenger.SendMessage(new ClearPrevOrderProductsMsg());
    }
}
