/*
 * Works out the lowest level at which each product can be had, then compares it with the level at
 * which each plant, craft, order and truck box asks for it. Sources lists every direct way to a
 * product, FirstLevels keeps the lowest level for each and then adds merging along the chains, and
 * the local function Require reports what comes too late. In all of this int.MaxValue means
 * "never".
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tools;

/// <summary>No recipe, customer or truck may ask for a product before the player has a way to get it.</summary>
public sealed class SupplyRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var firstLevels = FirstLevels(content);
        foreach (var plant in content.Sheet<PlantsConfig>().Plants)
        {
            Require(plant, nameof(plant.ReqResources), plant.UnlockLevel, plant.ReqResources);
        }

        foreach (var craft in content.Sheet<DiysConfig>().Diys)
        {
            Require(craft, nameof(craft.ReqResources), craft.UnlockLevel, craft.ReqResources);
        }

        foreach (var order in content.Sheet<OrdersConfig>().Orders)
        {
            Require(order, nameof(order.Frequencies), FirstLevel(order.Frequencies), order.ResourceId);
        }

        foreach (var order in content.Sheet<SpecialOrdersConfig>().SpecialOrders)
        {
            Require(order, nameof(order.Resources), order.XpRequired.Level, order.Resources);
        }

        foreach (var box in content.Sheet<TruckOrdersConfig>().TruckOrders)
        {
            Require(box, nameof(box.UnlockLevel), box.UnlockLevel, box.ResourceId);
        }

        // A product without any source counts as int.MaxValue and is reported at any real level.
        // An order whose frequencies are all 0 has int.MaxValue as its own level, and since
        // nothing is greater, it is never reported.
        void Require(object row, string field, int level, params string[] products)
        {
            foreach (var product in products.Where(product => firstLevels.GetValueOrDefault(product, int.MaxValue) > level))
            {
                content.Report(row, field, $"\"{product}\" cannot be had at level {level}");
            }
        }
    }

    /// <summary>The level from which each product is dropped, harvested, merged or crafted.</summary>
    private static Dictionary<string, int> FirstLevels(ContentCheck content)
    {
        var levels = Sources(content)
            .GroupBy(source => source.Product, source => source.Level)
            .ToDictionary(all => all.Key, all => all.Min());
        foreach (var chain in content.Sheet<ResourceChainsConfig>().ResourceChains)
        {
            // Each item is taken to be merged from the row before it, so a chain's rows must stand
            // in rising rank; the first has nothing below it and starts at "never". If rank 1
            // drops from level 3, rank 2 has no source and the board opens at level 5, then rank 2
            // can be had from level 5. An item's own source wins when it is earlier.
            var merged = int.MaxValue;
            foreach (var item in content.Sheet<ResourcesConfig>().Resources.Where(item => item.ChainId == chain.ResourceChainId))
            {
                levels[item.ResourceId] = Math.Min(merged, levels.GetValueOrDefault(item.ResourceId, int.MaxValue));
                merged = OnBoard(content, chain.BoardId, levels[item.ResourceId]);
            }
        }

        return levels;
    }

    /// <summary>
    /// The same product may appear many times, as FirstLevels takes the minimum. A crate's drop
    /// counts from the later of two levels: the first with a weight above 0 and the one that opens
    /// the crate's board.
    /// </summary>
    private static IEnumerable<(string Product, int Level)> Sources(ContentCheck content) =>
    [
        .. from spawner in content.Sheet<SpawnersConfig>().Spawners
           from product in spawner.Resources
           select (product, spawner.UnlockLevel),
        .. from plant in content.Sheet<PlantsConfig>().Plants
           from product in plant.R1ProductIds
           select (product, plant.UnlockLevel),
        .. from craft in content.Sheet<DiysConfig>().Diys
           select (craft.UniqueId, craft.UnlockLevel),
        .. from crate in content.Sheet<CratesConfig>().Crates
           join line in content.Sheet<ResourceDropRatesConfig>().DropRates on crate.DropTable equals line.TableID
           from product in InEverySeason(content, line.ResourceId)
           select (product, OnBoard(content, crate.BoardId, FirstLevel(line.Weights))),
    ];

    /// <summary>
    /// A product with the seasonal prefix becomes one id for each season's plant. Other products
    /// come back unchanged and repeated, which does no harm where callers take a minimum or
    /// maximum. The name as given is appended, so there is a result even without seasons.
    /// </summary>
    internal static IEnumerable<string> InEverySeason(ContentCheck content, string product) =>
        content.Sheet<SeasonPassPlantsConfig>().SeasonPassPlants
            .Select(season => product.Replace(LiveOpsHelper.SEASONAL_RESOURCE_PREFIX, season.SeasonPlant, StringComparison.Ordinal))
            .Append(product);

    /// <summary>
    /// An unknown board gives int.MaxValue, so whatever depends on it counts as out of reach.
    /// </summary>
    private static int OnBoard(ContentCheck content, string boardId, int level) =>
        Math.Max(level, content.Sheet<BoardsConfig>().Boards.FindByTypeId(boardId)?.UnlockLevel ?? int.MaxValue);

    /// <summary>
    /// The entry at index 0 belongs to level 1: weights 0, 0, 5 give level 3. Without a positive
    /// weight the result is int.MaxValue.
    /// </summary>
    private static int FirstLevel(IEnumerable<int> weights) =>
        weights.Index().Where(entry => entry.Item > 0).Select(entry => entry.Index + 1).FirstOrDefault(int.MaxValue);
}
