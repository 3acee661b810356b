/*
 * Completes a sale in one pass: Sell finds the order, takes its products, removes it, announces
 * the sale and then credits the rewards. An unknown order id or a failed subtraction ends the sale
 * before anything is paid. Report only describes the sale to others and credits nothing itself.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>Takes an order's products and pays its rewards.</summary>
public sealed class SaleOrderController : BaseController
{
    public SaleOrderController() => Subscribe<SaleOrderMessage>(message => Sell(Game.Player, message));

    private static void Sell(PlayerData player, SaleOrderMessage sale)
    {
        if (player.Market.CurrentOrders.FindById(sale.OrderId) is not { } order)
        {
            return;
        }

        // Asked before the products are taken, because it compares the basket with the order: 1
        // held of 2 asked gives true, 2 of 2 gives false.
        var finishesPinnedRecipe = FinishesPinnedRecipe(player, order);
        if (!ResourceHelper.TrySubtractProduct(player, order.Resources))
        {
            return;
        }

        if (finishesPinnedRecipe)
        {
            Game.Messenger.SendMessage(new FinishRecipeMsg());
        }

        player.Market.CurrentOrders.Remove(order);
        var coins = sale.DoubleReward ? order.SalePrice * 2 : order.SalePrice;
        // At the top level the XP is 0, both in the report and in what is credited.
        var xp = PlayerDataHelper.IsMaxLevel(player) ? 0 : order.XPReward;
        Game.Messenger.SendMessage(new BeforeCompleteOrderMsg(order));
        Game.Messenger.SendMessage(Report(order, xp, coins));
        Game.Messenger.SendMessage(new AddNewOrderMsg());

        PlayerDataHelper.AddXp(player, xp);
        player.SoftCurrency.Add(coins, CurrencyActionSource.market);
        player.LiveOps.CrateAndKey.Crate.Value += order.CrateReward;
        player.LiveOps.CrateAndKey.Key.Value += order.KeyReward;
    }

    /// <summary>The pinned product is sold straight from a board, so its pin has done its work.</summary>
    private static bool FinishesPinnedRecipe(PlayerData player, OrderData order) =>
        order.Resources.FindByTypeId(RecipeHelper.PeekPinnedRecipe(player)) is { } line
        && InventoryHelper.GetInventoryAmount(player.Inventory, line.TypeId).CurrentValue < line.Amount.Value;

    private static CompleteOrderMsg Report(OrderData order, int xp, int coins)
    {
        // The first match wins, so an order with 2 crates and 1 key is reported as 2 of kind
        // Crate, although Sell credits both.
        var (reward, kind) = order switch
        {
            { CrateReward: > 0 } => (order.CrateReward, MarketOrderType.Crate),
            { KeyReward: > 0 } => (order.KeyReward, MarketOrderType.Key),
            { OrderType: MarketOrderType.Season } => (order.SeasonXp, order.OrderType),
            _ => (xp, order.OrderType),
        };
        return new CompleteOrderMsg(order.Resources, reward, coins, order.OrderId, kind);
    }
}
