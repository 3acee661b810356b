using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>Draws a random order from the sheets.</summary>
internal static class OrderGenerator
{
    /// <summary>How often a product is drawn before one that another customer already wants is accepted.</summary>
    private const int MaxDraws = 10;

    public static OrderData? Generate(PlayerData player)
    {
        var level = player.Progression.Level;
        var batches = Game.ConfigManager.Get<BatchesConfig>();
        var products = Game.ConfigManager.Get<OrdersConfig>();
        var batch = batches.Batches.FindByTypeId(RandomizerHelper.TakeOne(OrderHelper.GetBatchesForLevel(batches, level)));

        var offer = OrderHelper.GetResourcesForLevel(products, level - 1, player.Market.PrevOrderProducts).ToList();
        if (offer.Count == 0)
        {
            offer = [.. OrderHelper.GetResourcesForLevel(products, level - 1, null)];
        }

        if (batch is null || offer.Count == 0)
        {
            Log.Error($"No order can be generated at level {level}: the sheets offer no {(batch is null ? "batch" : "product")}.");
            return null;
        }

        var drawn = DrawProducts(offer, batch.ResourcesAmount, player.Market);
        return Price([.. drawn.Select(id => products.Orders.FindByTypeId(id)!)], batch, level);
    }

    /// <summary>A made item needs its own recipe; a board product needs that of the plant that starts its chain, if one does.</summary>
    public static bool CanBeProduced(string productId)
    {
        var recipeId = DIYHelper.FindDiy(productId)?.UniqueId
            ?? RecipeHelper.FindPlantOfChain(ResourceHelper.Find(productId)?.ChainId)?.UniqueId;
        return recipeId is null || RecipeHelper.IsRecipeUnlocked(Game.Player.HistoricalData, recipeId);
    }

    /// <summary>
    /// The different products of so many draws, each of which tries for one that no other customer wants. Each draw walks the
    /// offer anew.
    /// </summary>
    public static List<string> DrawProducts(IEnumerable<(string TypeId, int Weight)> offer, int draws, MarketData market) =>
        [.. Enumerable.Range(0, draws).Select(_ => DrawProduct(offer, market)).Distinct()];

    private static string DrawProduct(IEnumerable<(string TypeId, int Weight)> offer, MarketData market)
    {
        for (var draws = 1; ; draws++)
        {
            var productId = RandomizerHelper.TakeOne(offer)!;
            if (draws == MaxDraws || !market.CurrentOrders.Any(order => order.Resources.FindByTypeId(productId) is not null))
            {
                return productId;
            }
        }
    }

    private static OrderData Price(List<OrderConfig> rows, BatchConfig batch, int level)
    {
        List<ProductData> lines = [];
        var coins = 0;
        var xp = 0f;
        foreach (var row in rows)
        {
            var amount = MarketMath.Round(Game.Random.Between(1, row.AmountVar) * row.Amounts[level - 1]);
            lines.Add(new ProductData(row.ResourceId, amount));
            coins += MarketMath.Round(row.CoinValues * amount);
            xp += row.XPRewards * amount;
        }

        // What the swing adds in coins it takes in experience, so no order is simply better than another.
        var swing = Game.Random.Between(-Game.Constants.ORDER_REWARD_FLUCT, Game.Constants.ORDER_REWARD_FLUCT);
        coins += MarketMath.Round(swing * coins);
        xp -= xp * swing;
        return new OrderData
        {
            Id = Game.IdGenerator.TakeOne,
            Resources = lines,
            SalePrice = coins + MarketMath.Round(batch.SizeModifier * coins),
            XPReward = MarketMath.Round(xp + (xp * batch.SizeModifier)),
        };
    }
}
