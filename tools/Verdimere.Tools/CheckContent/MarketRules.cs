/*
 * Tests the sheets behind the orders of customers and the truck. Check reads the experience levels
 * once; their count gives the length that the per-level arrays must have, and their rows are used
 * for the truck's boxes and the active quests. CheckGeneratedOrders, CheckCustomers, CheckPins and
 * CheckTruck each cover one group of sheets and can run in any order. RequirePortrait and
 * RequireLines hold the rules that special orders and funnel orders share.
 */
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Progress;

namespace Verdimere.Tools;

/// <summary>What the content must keep to so that customers and the truck always have something to ask for.</summary>
public sealed class MarketRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var levels = content.Sheet<ExperienceConfig>().Experience;
        CheckGeneratedOrders(content, levels.Count);
        CheckCustomers(content);
        CheckPins(content);
        CheckTruck(content, levels);
        // The pattern asks for at least three entries and a 0 in second place; what the first and
        // third cost does not matter here.
        content.Require(
            content.Constants.ORDER_LINE_UPGRADES is [_, 0, _, ..],
            content.Constants,
            nameof(ConstantsConfig.ORDER_LINE_UPGRADES),
            "needs three entries, and the second slot must be free: the tutorial opens it");
        foreach (var level in levels)
        {
            content.Require(level.ActiveQuests >= 1, level, nameof(level.ActiveQuests), "must be at least 1");
        }
    }

    private static void CheckGeneratedOrders(ContentCheck content, int topLevel)
    {
        var (batches, products) = (content.Sheet<BatchesConfig>(), content.Sheet<OrdersConfig>());
        // A batch that opens at level 1 but has a weight of 0 does not count as one to start with.
        var hasFirstBatch = batches.Batches.Exists(row => row is { UnlockLevel: 1, Weight: > 0 });
        content.Require(hasFirstBatch, batches, nameof(batches.Batches), "none opens at level 1");
        foreach (var row in products.Orders)
        {
            // Amounts and frequencies are read by position, with level 1 at index 0, so a new
            // experience level needs a new entry in both arrays of each product.
            content.Require(row.Amounts.Length == topLevel, row, nameof(row.Amounts), "needs one entry for each level");
            content.Require(row.Frequencies.Length == topLevel, row, nameof(row.Frequencies), "needs one entry for each level");
        }

        foreach (var index in Enumerable.Range(0, topLevel))
        {
            // A row that is too short counts as 0 at the missing levels instead of throwing, so
            // the check can go on after the length has been reported. A product counts as offered
            // when its frequency is above 0.
            var offered = products.Orders.Count(row => row.Frequencies.ElementAtOrDefault(index) > 0);
            content.Require(offered >= 2, products, nameof(products.Orders), $"fewer than two products are asked for at level {index + 1}");
        }
    }

    private static void CheckCustomers(ContentCheck content)
    {
        // Regular customers come from the enum rather than a sheet, so a new member needs a
        // portrait.
        foreach (var regular in Enum.GetNames<CustomerUniqueID>())
        {
            RequirePortrait(content, nameof(CustomerUniqueID), regular);
        }

        foreach (var row in content.Sheet<SpecialOrdersConfig>().SpecialOrders)
        {
            RequirePortrait(content, row, row.CustomerId);
            content.RequireText(row, nameof(row.CustomerId), MarketDataHelper.CustomerNameKey(row.CustomerId));
            RequireLines(content, row, row.Resources, row.Amounts);
        }

        foreach (var row in content.Sheet<OrdersFunnelConfig>().Orders)
        {
            RequireLines(content, row, row.Resources, row.ResourcesAmount);
            // A funnel order may leave its customer empty; a portrait is asked for only when one
            // is named.
            if (!string.IsNullOrEmpty(row.CustomerId))
            {
                RequirePortrait(content, row, row.CustomerId);
            }
        }
    }

    // Pinning a product without a source would clear the player's pins instead.
    private static void CheckPins(ContentCheck content)
    {
        // Gathers the products of four order sheets into one set, so that a product without a
        // source is reported once, and only if one of these sheets asks for it.
        var asked = content.Sheet<OrdersConfig>().Orders.Select(row => row.ResourceId)
            .Concat(content.Sheet<SpecialOrdersConfig>().SpecialOrders.SelectMany(row => row.Resources))
            .Concat(content.Sheet<SeasonalOrdersConfig>().SeasonalOrders.Select(row => row.ResourceId))
            .Concat(content.Sheet<TruckOrdersConfig>().TruckOrders.Select(row => row.ResourceId))
            .ToHashSet();
        foreach (var product in content.Sheet<ResourcesConfig>().Resources.Where(row => asked.Contains(row.ResourceId)))
        {
            content.Require(!string.IsNullOrEmpty(product.Source), product, nameof(product.Source), "is needed: customers ask for it");
        }
    }

    private static void RequirePortrait(ContentCheck content, object where, string customerId) =>
        content.RequirePicture(where, nameof(OrderData.CustomerId), $"Customers/customer_{customerId.ToLowerInvariant()}");

    /// <summary>
    /// Products and amounts belong together by position, so both arrays must have the same length.
    /// Two products with amounts 3 and 1 pass; the same product twice fails, even with two amounts.
    /// </summary>
    private static void RequireLines(ContentCheck content, object order, string[] products, int[] amounts) => content.Require(
        products.Length > 0 && products.Length == amounts.Length && products.Distinct().Count() == products.Length,
        order,
        nameof(OrderData.Resources),
        "needs at least one product, each named once and each with an amount");

    private static void CheckTruck(ContentCheck content, List<ExperienceLevelConfig> levels)
    {
        var (constants, sheet) = (content.Constants, content.Sheet<TruckOrdersConfig>());
        // The rotation holds the boxes for each category, with the category's number as the index.
        var (firstLevel, rotation) = (constants.UNLOCK_FEATURE_LVL_SHIPMENT, constants.SHIPMENT_CATEGORY_BOXES);
        // At least one product must be open by the truck's first level and belong to a category
        // with boxes. A category beyond the end of the rotation counts as having 0.
        content.Require(
            sheet.TruckOrders.Exists(row => row.UnlockLevel <= firstLevel && rotation.ElementAtOrDefault((int)row.Category) > 0),
            sheet,
            nameof(sheet.TruckOrders),
            $"nothing is asked for at level {firstLevel}, when the truck first comes");
        content.Require(constants.SHIPMENT_ACTIVE_TIME >= 1, constants, nameof(constants.SHIPMENT_ACTIVE_TIME), "must be at least 1");
        content.Require(constants.SHIPMENT_AWAY_TIME >= 1, constants, nameof(constants.SHIPMENT_AWAY_TIME), "must be at least 1");
        foreach (var level in levels.Where(row => row.LevelId >= firstLevel))
        {
            // The comparison is strict because the fluctuation can take boxes away: with a
            // fluctuation of 2, a level with 2 boxes could end at 0, while 3 leaves at least 1.
            // Levels before the truck comes are not tested.
            content.Require(level.TruckBoxes > constants.SHIPMENT_BOXES_FLUCT, level, nameof(level.TruckBoxes), "may give no boxes");
        }
    }
}
