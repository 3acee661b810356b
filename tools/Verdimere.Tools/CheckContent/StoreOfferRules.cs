/*
 * Goes through the crate store's rows one by one, with CheckPrice and CheckCard for what concerns
 * a row alone and the rest of the loop for its set and section. After the loop come the rules for
 * the store as a whole: section titles, the refresh time and the free crate. IsCrate serves both
 * the products on a card and the search for that free crate, so both mean the same by "crate".
 */
using Verdimere.Board;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>Every offer of the crate store has a card, one price and something real to give, and a beginner finds a free crate.</summary>
public sealed class StoreOfferRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var (sheet, constants) = (content.Sheet<StoreConfig>(), content.Constants);
        var sections = constants.WAREHOUSE_SECTION_ORDER;
        foreach (var offer in sheet.Store)
        {
            CheckPrice(content, offer);
            CheckCard(content, offer);
            // First always finds something, if only the offer itself, which then passes. In a set
            // whose first row unlocks at level 5, a later row with level 3 is reported. Offers
            // without a set are let through by the test below.
            var firstOfSet = sheet.Store.First(other => other.Set == offer.Set);
            content.Require(
                string.IsNullOrEmpty(offer.Set) || firstOfSet.LevelUnlock <= offer.LevelUnlock,
                offer,
                nameof(offer.LevelUnlock),
                "is lower than that of its set's first row");
            content.Require(
                offer is not { Section: StoreSection.FlashSaleSc, ResetMax: not 0 },
                offer,
                nameof(offer.ResetMax),
                "must be 0 in the flash sale");
            // Exactly one is asked for, so a section that is missing from the order and one that
            // is listed twice are both reported.
            content.Require(
                sections.Count(section => section == offer.Section) == 1,
                offer,
                nameof(offer.Section),
                "must be in WAREHOUSE_SECTION_ORDER once");
        }

        foreach (var section in sections)
        {
            var key = $"section_name_{section.ToString().ToLowerInvariant()}";
            content.RequireText(constants, nameof(constants.WAREHOUSE_SECTION_ORDER), key);
        }

        content.Require(constants.FLASHSALE_REFRESH_TIME >= 1, constants, nameof(constants.FLASHSALE_REFRESH_TIME), "must be at least 1");
        // Only the first product is looked at: a free offer of coins followed by a crate does not
        // meet this rule. The pattern tests for a first product before IsCrate reads it.
        content.Require(
            sheet.Store.Exists(offer =>
                StoreHelper.IsFree(offer) && offer is { LevelUnlock: <= 1, Products: [var first, ..] } && IsCrate(content, first)),
            sheet,
            nameof(sheet.Store),
            "needs a free crate from level 1, or the tutorial cannot leave the store");
    }

    private static void CheckPrice(ContentCheck content, StoreOffer offer)
    {
        var forMoney = !string.IsNullOrEmpty(offer.RealMoneyPrice);
        bool[] prices = [forMoney, offer.SoftCurrencyPrice != 0, offer.HardCurrencyPrice != 0];
        // No price at all is allowed here, and so an offer may be free. With 50 coins and 2 gems
        // the count is 2 and the row is reported.
        content.Require(prices.Count(given => given) <= 1, offer, "price", "may be of one kind only");
        content.Require(!forMoney || offer.RealMoneyPrice == offer.SaleId, offer, nameof(offer.RealMoneyPrice), "must equal SaleId");
    }

    private static void CheckCard(ContentCheck content, StoreOffer offer)
    {
        content.Require(offer.Size is >= 1 and <= StoreContentView.LargestSize, offer, nameof(offer.Size), "has no card");
        // The length test on its own would accept two empty lists, as 0 equals 0, so the first
        // half asks for at least one product.
        content.Require(
            offer.Products.Length > 0 && offer.Products.Length == offer.ProductAmounts.Length,
            offer,
            nameof(offer.ProductAmounts),
            "needs one for each of at least one product");
        // Coins and gems are special ids, so they are taken out before the lookups. Except also
        // removes repeats, which keeps a wrong id that is listed twice to one report.
        foreach (var product in offer.Products.Except([StoreStatusController.COINS_PRODUCT, StoreStatusController.GEMS_PRODUCT]))
        {
            var isResource = content.Sheet<ResourcesConfig>().Resources.FindByTypeId(product) is not null;
            content.Require(
                isResource || IsCrate(content, product),
                offer,
                nameof(offer.Products),
                $"\"{product}\" is no crate or resource");
        }

        if (!string.IsNullOrEmpty(offer.CustomGraphic))
        {
            content.RequirePicture(offer, nameof(offer.CustomGraphic), $"Store/{offer.CustomGraphic}");
        }
    }

    private static bool IsCrate(ContentCheck content, string product) =>
        content.Sheet<CratesConfig>().Crates.FindByTypeId(product) is not null;
}
