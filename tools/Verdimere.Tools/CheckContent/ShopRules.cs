/*
 * Walks the sheets for gem packs, coin packs, bundles and timed offers, and asks of each row a
 * picture, matching list lengths or a price, as its kind needs. Check runs the three private
 * methods first, then compares the ad delays with InterstitialConditions.Default and looks for the
 * section titles. RequireUsdPrice is the rule shared by the season pass, the no-ads bundle and the
 * timed offers: the product must have a positive dollar price in IAPStoreConfig.
 */
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>The shop's packs and the special offers can be shown and bought, and paying for any of them ends the ads.</summary>
public sealed class ShopRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        CheckPacks(content);
        CheckBundles(content);
        CheckTimeLimitedOffers(content);

        var (constants, pacing) = (content.Constants, InterstitialConditions.Default);
        const string TooShort = "is shorter than the SDK's own pacing, whose refusals count as ads";
        // A delay equal to the SDK's own passes; only a shorter one is reported. The same holds
        // for the repeat delay.
        content.Require(
            constants.INTERSTITIAL_INITIAL_DELAY >= pacing.DelayBeforeFirst,
            constants,
            nameof(constants.INTERSTITIAL_INITIAL_DELAY),
            TooShort);
        content.Require(
            constants.INTERSTITIAL_REPEAT_DELAY >= pacing.DelayBetween, constants, nameof(constants.INTERSTITIAL_REPEAT_DELAY), TooShort);
        RequireUsdPrice(content, constants, nameof(constants.SEASONAL_PREMIUM_IAP), constants.SEASONAL_PREMIUM_IAP);
        foreach (var section in Enum.GetNames<ShopSection>())
        {
            // Keys are lowered with the invariant culture, so the result is the same whatever
            // language the machine is set to.
            content.RequireText(nameof(ShopSection), section, $"shop_section_{section.ToLowerInvariant()}");
        }
    }

    private static void CheckPacks(ContentCheck content)
    {
        foreach (var pack in content.Sheet<IAPStoreConfig>().IAPStore.Where(pack => pack.HardCurrency > 0))
        {
            // Only the last character is tested: a name ending in "_3" passes, one ending in "_7"
            // and an empty one fail, and "_16" passes because of its 6.
            content.Require(pack.IconAsset is [.., >= '1' and <= '6'], pack, nameof(pack.IconAsset), "must end in 1 to 6");
            content.RequirePicture(pack, nameof(pack.IconAsset), $"HardCurrencyStorePack/{pack.IconAsset}");
        }

        foreach (var pack in content.Sheet<CoinShopConfig>().CoinShop)
        {
            content.Require(pack.PriceInGems > 0, pack, nameof(pack.PriceInGems), "must be at least 1");
            content.RequirePicture(pack, nameof(pack.IconAsset), $"SoftCurrencyStorePack/{pack.IconAsset}");
        }
    }

    private static void CheckBundles(ContentCheck content)
    {
        var sheet = content.Sheet<GemShopBundlesConfig>();
        var products = new HashSet<string>();
        // The view has one coin picture for its bundles, a constant, so it is looked up once and
        // reported against the sheet, not against a row.
        content.RequirePicture(sheet, nameof(GemShopBundleConfig.Coins), $"SoftCurrencyStorePack/{ShopDealView.CoinPicture}");
        foreach (var bundle in sheet.GemShopBundles)
        {
            content.Require(products.Add(bundle.ProductId), bundle, nameof(bundle.ProductId), "belongs to an earlier bundle");
            content.Require(
                bundle.Crates.Count == bundle.CratesAmount.Count, bundle, nameof(bundle.CratesAmount), "needs one for each crate");
            content.Require(
                bundle.Resources.Count == bundle.ResourcesAmount.Count,
                bundle,
                nameof(bundle.ResourcesAmount),
                "needs one for each resource");
        }

        // The checks after this block all read the no-ads row, so without it there is nothing more
        // to test and the method ends. Anything that concerns every bundle has to stand above.
        if (sheet.GemShopBundles.FindByTypeId(NoAdsOfferWindow.BundleId) is not { } noAds)
        {
            content.Report(sheet, NoAdsOfferWindow.BundleId, "is missing");
            return;
        }

        // Goods.In lists what a bundle would hand out; a single entry is enough to fail.
        content.Require(!Goods.In(noAds).Any(), noAds, nameof(noAds.Crates), "its popup grants no crates or resources");
        content.Require(noAds.FullPrice == noAds.ProductId, noAds, nameof(noAds.FullPrice), "is the price shown, so must equal ProductId");
        RequireUsdPrice(content, noAds, nameof(noAds.ProductId), noAds.ProductId);
    }

    private static void CheckTimeLimitedOffers(ContentCheck content)
    {
        foreach (var offer in content.Sheet<TimeLimitedOffersConfig>().TimeLimitedOffers)
        {
            // An offer that ends at the moment it starts fails too.
            content.Require(offer.StartDateTime < offer.EndDateTime, offer, nameof(offer.EndDateTime), "must lie after the start");
            content.Require(
                offer.ResourcesId.Length == offer.ResourcesAmount.Length, offer, nameof(offer.ResourcesAmount), "needs one for each id");
            content.RequirePicture(offer, nameof(offer.Mood), $"Characters/{offer.Char}/{offer.Mood}");
            RequireUsdPrice(content, offer, nameof(offer.ProductId), offer.ProductId);
        }
    }

    /// <summary>
    /// A product that is not found makes the price null, and null &gt; 0 is false, so an unknown id
    /// and a price of 0 end in the same report. The row and field passed in are those that name the
    /// product, not the IAPStoreConfig row.
    /// </summary>
    private static void RequireUsdPrice(ContentCheck content, object row, string field, string productId) => content.Require(
        content.Sheet<IAPStoreConfig>().IAPStore.FindByTypeId(productId)?.PriceInUsd > 0,
        row,
        field,
        "needs a priced row in IAPStoreConfig, or paying does not end the ads");
}
