/*
 * Builds a shipment for a level and an arrival time. Generate draws how many boxes to fill, then
 * walks a repeating list of categories, and TryMakeBox picks a random unlocked product for each or
 * skips the category. A box keeps part of its product's coins and XP as its own pay, and the rest
 * is summed into the shipment's bonus.
 */
using Verdimere.Progress;

namespace Verdimere.Market;

/// <summary>Fills a shipment with boxes, going round the categories in turn.</summary>
internal static class ShipmentGenerator
{
    public static ShipmentData Generate(int level, DateTime arriveTime)
    {
        var shipment = new ShipmentData { Id = Game.IdGenerator.TakeOne, ArriveTime = new(arriveTime) };
        var wanted = DrawBoxCount(level);
        var rotation = Rotation();
        var (coins, xp) = (0f, 0f);
        for (var attempt = 0; shipment.Boxes.Count < wanted; attempt++)
        {
            // A full round without a box means no listed category has an unlocked product, and the
            // loop would never end. Once one box exists, each further round adds at least one
            // more.
            if (attempt == rotation.Count && shipment.Boxes.Count == 0)
            {
                Log.Error($"The truck's sheet offers no product at level {level}.");
                break;
            }

            if (TryMakeBox(rotation[attempt % rotation.Count], level) is { } box)
            {
                shipment.Boxes.Add(box);
                coins += box.SaleFullPrice;
                xp += box.XPFullReward;
            }
        }

        // The boxes' bonus shares stay fractional and are rounded once, as a sum, so small shares
        // are not lost one by one.
        shipment.SaleFullPrice = MarketMath.Round(coins);
        shipment.XPFullReward = MarketMath.Round(xp);
        return shipment;
    }

    private static int DrawBoxCount(int level)
    {
        var row = Game.ConfigManager.Get<ExperienceConfig>().Find(level);
        if (row is null)
        {
            Log.Error($"The experience sheet has no number of truck boxes for level {level}.");
        }

        var spread = Game.Constants.SHIPMENT_BOXES_FLUCT;
        // The upper bound of Next is exclusive, hence the + 1: a base of 6 with a spread of 1
        // draws 5, 6 or 7. A missing row counts as 0, and a result of 0 leaves the shipment
        // without boxes.
        return Math.Clamp((row?.TruckBoxes ?? 0) + Game.Random.Next(-spread, spread + 1), 0, Game.Constants.SHIPMENT_BOXES_MAX);
    }

    /// <summary>
    /// The position in the setting is the category: counts of 2, 0, 1 give categories 0, 0, 2. If
    /// all counts are 0, DefaultIfEmpty still yields one entry, so the modulo in Generate has no
    /// zero divisor.
    /// </summary>
    private static List<BoxType> Rotation() =>
        [.. Game.Constants.SHIPMENT_CATEGORY_BOXES.SelectMany((boxes, kind) => Enumerable.Repeat((BoxType)kind, boxes)).DefaultIfEmpty()];

    private static BoxData? TryMakeBox(BoxType category, int level)
    {
        var id = Game.IdGenerator.TakeOne;
        var open = Game.ConfigManager.Get<TruckOrdersConfig>().TruckOrders
            .FindAll(row => row.Category == category && row.UnlockLevel <= level);
        if (open.Count == 0)
        {
            return null;
        }

        var product = open[Game.Random.Next(open.Count)];
        var (coins, coinCut) = (product.CoinValues * product.Amount, Game.Constants.SHIPMENT_FULLDELIVERY_CUT_COINS);
        var (xp, xpCut) = (product.XPRewards * product.Amount, Game.Constants.SHIPMENT_FULLDELIVERY_CUT_XP);
        // With 100 coins and a cut of 0.25, the box pays 75 itself and adds 25 to the bonus.
        return new BoxData
        {
            Id = id,
            BoxId = product.ResourceId,
            Resource = new ProductData(product.ResourceId, product.Amount),
            SalePrice = MarketMath.Round(coins * (1 - coinCut)),
            SaleFullPrice = coins * coinCut,
            XPReward = MarketMath.Round(xp * (1 - xpCut)),
            XPFullReward = xp * xpCut,
        };
    }
}
