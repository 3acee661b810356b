using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The customer who cares most about a harvest, and whether that harvest completes their order.</summary>
internal readonly record struct HarvestInterest(OrderData Order, bool IsFulfilled)
{
    /// <summary>The first order that the harvest completes, or else the last one that still wants it. Only the basket counts.</summary>
    public static HarvestInterest? Find(PlantData plant, PlantConfig config)
    {
        var (products, count) = PlantHelper.IsPerish(plant, config)
            ? ([config.PerishProductId], 1)
            : (PlantHelper.CurrentRankProducts(plant, config) ?? [], PlantHelper.CurrentRankProductsCount(plant, config));
        if (products.Length > 1)
        {
            Log.Warning("Only one product should be in the list");
        }

        var before = products is [var first, ..] ? InBasket(first) : 0;
        HarvestInterest? candidate = null;
        foreach (var order in Game.Player.Market.CurrentOrders)
        {
            if (order.Resources.Find(line => products.Contains(line.TypeId)) is not { } wanted || before >= wanted.Amount.Value)
            {
                continue;
            }

            if (before + count >= wanted.Amount.Value
                && order.Resources.TrueForAll(line => products.Contains(line.TypeId) || InBasket(line.TypeId) >= line.Amount.Value))
            {
                return new HarvestInterest(order, IsFulfilled: true);
            }

            candidate = new HarvestInterest(order, IsFulfilled: false);
        }

        return candidate;
    }

    private static int InBasket(string productId) => InventoryHelper.GetProductData(Game.Player.Inventory, productId)?.Amount.Value ?? 0;
}
