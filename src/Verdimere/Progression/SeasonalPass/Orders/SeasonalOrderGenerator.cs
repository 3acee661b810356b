/*
 * Builds one seasonal market order at a time, and tells whether a product may be asked for.
 * Generate draws a batch for the season's level and products from the candidates, sums their coins
 * and points, and then adjusts both. The finished order is only returned; putting it on the market
 * is left to the caller.
 */
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>Draws and prices the market orders that pay season points.</summary>
internal static class SeasonalOrderGenerator
{
    public static OrderData? Generate(PlayerData player)
    {
        var batches = Game.ConfigManager.Get<SeasonBatchesConfig>();
        var products = Game.ConfigManager.Get<SeasonalOrdersConfig>();
        var batchId = RandomizerHelper.TakeOne(SeasonalPassHelper.GetBatchesForLevel(batches, player.LiveOps.SeasonalPass.SP.Level));
        var candidates = SeasonalPassHelper.GetResourcesForLevel(products, player.Market.PrevOrderProducts);
        // Null when no batch was drawn for the level or no product can be asked for.
        if (batches.SeasonBatches.FindByTypeId(batchId) is not { } batch || !candidates.Any())
        {
            return null;
        }

        var order = new OrderData { OrderType = MarketOrderType.Season, CustomerId = OrderHelper.GenRandomCustomer(player) };
        var drawn = OrderGenerator.DrawProducts(candidates, batch.ResourcesAmount, player.Market);
        var points = 0f;
        foreach (var row in drawn.Select(id => products.SeasonalOrders.First(row => row.ResourceId == id)))
        {
            // With Amounts 10 and AmountVar 1.5, the amount lies between 10 and 15.
            var amount = MarketMath.Round(Game.Random.Between(1, row.AmountVar) * row.Amounts);
            order.Resources.Add(new ProductData(row.ResourceId, amount));
            order.SalePrice += MarketMath.Round(row.CoinValues * amount);
            // Coins are rounded for each product, but points keep their fractions until the sum is
            // complete.
            points += row.SPRewards * amount;
        }

        // What luck adds to the coins it takes from the points.
        var luck = Game.Random.Between(-Game.Constants.ORDER_REWARD_FLUCT, Game.Constants.ORDER_REWARD_FLUCT);
        // With luck 0.1, 200 coins and 50 points become 220 coins and 45 points; a SizeModifier of
        // 0.5 then raises the coins to 330. The bonus comes last, so it also grows or shrinks with
        // the luck.
        order.SalePrice += MarketMath.Round(luck * order.SalePrice);
        order.SeasonXp = MarketMath.Round(points - points * luck);
        order.SalePrice += MarketMath.Round(batch.SizeModifier * order.SalePrice);
        order.Id = Game.IdGenerator.TakeOne;
        return order;
    }

    /// <summary>Whether a product belongs to the season and the player can make it now.</summary>
    public static bool CanBeAskedFor(string productId)
    {
        var player = Game.Player;
        var diy = Game.ConfigManager.Get<DiysConfig>().Diys.FindByTypeId(productId);
        var resource = ResourceHelper.Find(productId);
        var isOfTheSeason = (diy is not null && SeasonalPassHelper.IsCurrentSeason(diy))
            || (resource is not null && SeasonalPassHelper.IsCurrentSeason(resource));
        // An id found in neither table is not of the season, so the null checks below cannot let
        // it through.
        return isOfTheSeason
            && (diy is null || (RecipeHelper.IsRecipeUnlocked(player.HistoricalData, productId) && player.Progression.Level >= diy.UnlockLevel))
            && (resource is null
                || resource == SeasonalPassHelper.GetSeasonBud(player)
                || (ResourceHelper.FindChain(productId) is { } chain && !BoardHelper.IsBoardLock(player, chain.BoardId, sendFailedMsg: false)));
    }
}
