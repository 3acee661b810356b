/*
 * Collects the product ids from the season pass constant and five sheets, and passes each to the
 * local function RequireProduct, which looks for a priced entry in the LocalStore's list. That
 * list is built once at the start from the assets folder and shared by all the calls.
 */
using Verdimere.Offline;
using Verdimere.Shop;

namespace Verdimere.Tools;

/// <summary>Whatever the sheets sell for real money, the store must know under exactly that id.</summary>
public sealed class StorePriceRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var products = new LocalStore(content.Assets.Folder).Products;
        RequireProduct(content.Constants, nameof(ConstantsConfig.SEASONAL_PREMIUM_IAP), content.Constants.SEASONAL_PREMIUM_IAP);
        foreach (var pack in content.Sheet<IAPStoreConfig>().IAPStore)
        {
            RequireProduct(pack, nameof(pack.ProductId), pack.ProductId);
        }

        foreach (var pack in content.Sheet<CoinShopConfig>().CoinShop.Where(pack => pack.PriceInUsd > 0))
        {
            RequireProduct(pack, nameof(pack.ProductId), pack.ProductId);
        }

        foreach (var bundle in content.Sheet<GemShopBundlesConfig>().GemShopBundles)
        {
            RequireProduct(bundle, nameof(bundle.ProductId), bundle.ProductId);
            // FullPrice holds a product id as well, not a number, so it needs its own entry in the
            // store.
            RequireProduct(bundle, nameof(bundle.FullPrice), bundle.FullPrice);
        }

        foreach (var offer in content.Sheet<TimeLimitedOffersConfig>().TimeLimitedOffers)
        {
            RequireProduct(offer, nameof(offer.ProductId), offer.ProductId);
            RequireProduct(offer, nameof(offer.FullPrice), offer.FullPrice);
        }

        foreach (var offer in content.Sheet<StoreConfig>().Store)
        {
            RequireProduct(offer, nameof(offer.RealMoneyPrice), offer.RealMoneyPrice);
        }

        // A null or empty id passes, which lets a row leave its money column blank. The match is
        // exact, case included, and an entry with a price of 0 counts as missing.
        void RequireProduct(object row, string field, string? id) => content.Require(
            string.IsNullOrEmpty(id) || products.Any(product => product.ProductId == id && product.PriceInUSD > 0),
            row,
            field,
            $"\"{id}\" needs a price in store/prices.json, and may hold only a-z, 0-9, \".\" and \"_\"");
    }
}
