/*
 * Converts both the price and the contents of each store offer to coins and reports the offer when
 * the contents are worth more. Worth chooses the way: coins count as they are, gems go through
 * CoinsForAGem, crates through CrateWorth and other products through ItemWorth, which CrateWorth
 * also uses for its drops.
 */
using Verdimere.Board;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>Nothing that the store sells can be sold again at a profit, however it is merged first and at whatever level.</summary>
public sealed class TradeRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        // Offers that cost neither coins nor gems are left out, so free ones and those sold only
        // for money are not judged.
        foreach (var offer in content.Sheet<StoreConfig>().Store.Where(offer => offer.SoftCurrencyPrice + offer.HardCurrencyPrice > 0))
        {
            var price = offer.SoftCurrencyPrice + (offer.HardCurrencyPrice * CoinsForAGem(content));
            var worth = offer.Products.Zip(offer.ProductAmounts, (product, amount) => amount * Worth(content, product)).Sum();
            content.Require(worth <= price, offer, nameof(offer.Products), FormattableString.Invariant(
                $"cost {price:0} coins and can be sold again for {worth:0}"));
        }
    }

    /// <summary>
    /// The best rate of all the packs counts: 100 coins for 10 gems and 600 for 50 give 12. The
    /// cast keeps the fraction, and Max needs at least one pack priced in gems, as it throws on an
    /// empty sequence.
    /// </summary>
    private static double CoinsForAGem(ContentCheck content) => content.Sheet<CoinShopConfig>().CoinShop
        .Where(pack => pack.PriceInGems > 0)
        .Max(pack => (double)pack.SoftCurrency / pack.PriceInGems);

    private static double Worth(ContentCheck content, string product) => product switch
    {
        StoreStatusController.COINS_PRODUCT => 1,
        StoreStatusController.GEMS_PRODUCT => CoinsForAGem(content),
        _ => content.Sheet<CratesConfig>().Crates.FindByTypeId(product) is { } crate
            ? CrateWorth(content, crate)
            : ItemWorth(content, product),
    };

    /// <summary>What its drops fetch on average, at the level that is kindest.</summary>
    private static double CrateWorth(ContentCheck content, CrateConfig crate)
    {
        var lines = content.Sheet<ResourceDropRatesConfig>().DropRates.FindAll(line => line.TableID == crate.DropTable);
        // An item's worth does not depend on the level, so it is worked out once; worths stays in
        // step with lines for the Zip below.
        var worths = lines.ConvertAll(line => ItemWorth(content, line.ResourceId));
        // A weighted mean for each level, of which the highest counts. Weights 1 and 3 with worths
        // 40 and 8 give 64 / 4 = 16, and two drops give 32. Where all weights are 0 the divisor
        // becomes 1, and the level yields 0.
        return crate.DropAmount * content.Sheet<ExperienceConfig>().Experience.Max(row =>
            lines.Zip(worths, (line, worth) => line.WeightAt(row.LevelId) * worth).Sum()
            / Math.Max(1, lines.Sum(line => line.WeightAt(row.LevelId))));
    }

    /// <summary>The most that an item fetches, as it is or as its share of a higher rank, in any season.</summary>
    private static double ItemWorth(ContentCheck content, string product)
    {
        var items = content.Sheet<ResourcesConfig>().Resources;
        // Each step up a chain is counted as two items making one, so the shift doubles the
        // divisor by rank: an item of rank 1 whose rank 3 sells for 100 is worth 100 / 4 = 25.
        // Products that match no resource yield no rows and are worth 0.
        var sales =
            from id in SupplyRules.InEverySeason(content, product)
            join item in items on id equals item.ResourceId
            from sold in items
            where sold.ChainId == item.ChainId && sold.LevelInChain >= item.LevelInChain
            let coins = sold.SalePrice * (sold.SaleCurrency == SaleCurrencyType.coins ? 1 : CoinsForAGem(content))
            select coins / (1 << (sold.LevelInChain - item.LevelInChain));
        return sales.DefaultIfEmpty().Max();
    }
}
