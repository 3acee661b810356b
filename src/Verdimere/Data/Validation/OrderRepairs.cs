/*
 * Settles which orders a loaded market keeps. ValidateOrdersContent first marks the special
 * orders, queued and current, by their flag, then removes the current ones that fail their test
 * and sends one request for a new order per removal. Queued orders are not judged.
 * ValidateSeasonalOrders is a separate pass that drops a seasonal order when the seasonal sheet
 * lacks one of its products, and it requests nothing in return.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Data;

/// <summary>Sends away the customers whose orders the player could not fill.</summary>
public static class OrderRepairs
{
    public static void ValidateOrdersContent(PlayerData player)
    {
        var market = player.Market;
        foreach (var order in market.OrdersQueue.Concat(market.CurrentOrders).Where(order => order.IsSpecial))
        {
            order.OrderType = MarketOrderType.Special;
        }

        // Every order is judged before one is removed, so that a missing sheet removes none.
        var unfillable =
            market.CurrentOrders.Where(order => !(order.IsSpecial ? IsDue(player, order) : CanBeFilled(player, order))).ToList();
        market.CurrentOrders.RemoveWhere(unfillable.Contains);
        unfillable.ForEach(_ => Game.Messenger.SendMessage(new AddNewOrderMsg()));
    }

    public static void ValidateSeasonalOrders(PlayerData player)
    {
        var products = Game.ConfigManager.Get<SeasonalOrdersConfig>().SeasonalOrders;
        player.Market.CurrentOrders.RemoveWhere(order =>
            order.IsSeasonal() && order.Resources.Exists(line => products.FindByTypeId(line.TypeId) is null));
    }

    /// <summary>
    /// A special order stays if its own row exists and its XP is reached, or if a special funnel
    /// row has the same customer and order id. The funnel route asks for no XP.
    /// </summary>
    private static bool IsDue(PlayerData player, OrderData order) =>
        (Row<SpecialOrdersConfig, SpecialOrderConfig>(order.OrderId) is { } special && player.Progression >= special.XpRequired)
        || Game.ConfigManager.Get<OrdersFunnelConfig>().Orders
            .Any(row => row.IsSpecial && row.CustomerId == order.CustomerId && row.TypeId == order.OrderId);

    /// <summary>
    /// One failing line condemns the order, while an order without lines passes. Only normal orders
    /// need an orders row for each product.
    /// </summary>
    private static bool CanBeFilled(PlayerData player, OrderData order) => order.Resources.TrueForAll(line =>
        (!order.IsNormal() || Row<OrdersConfig, OrderConfig>(line.TypeId) is not null)
        && player.Progression.Level >= LevelNeededFor(line.TypeId));

    /// <summary>
    /// The highest level among the product's own unlock, its source plant and its board. Plant 4
    /// and board 7 give 7. A row that is not found counts as 0, so it never holds an order back.
    /// </summary>
    private static int LevelNeededFor(string productId)
    {
        var level = Row<DiysConfig, DiyConfig>(productId)?.UnlockLevel ?? 0;
        if (Row<ResourcesConfig, ResourceConfig>(productId) is not { } resource)
        {
            return level;
        }

        var plant = Row<PlantsConfig, PlantConfig>(resource.Source);
        // The board counts only from the second level of a chain on; a first-level item needs just
        // its plant.
        var chain = resource.LevelInChain > 1 ? Row<ResourceChainsConfig, ChainConfig>(resource.ChainId) : null;
        var board = Row<BoardsConfig, BoardConfig>(chain?.BoardId);
        return Math.Max(level, Math.Max(plant?.UnlockLevel ?? 0, board?.UnlockLevel ?? 0));
    }

    private static TRow? Row<TSheet, TRow>(string? id)
        where TSheet : class, ITypeIdentityCollection<TRow>
        where TRow : class, ITypeIdentity => Game.ConfigManager.Get<TSheet>().Collection.FindByTypeId(id);
}
