namespace Verdimere.Shop;

/// <summary>Finds the shop's packs and bundles in their sheets.</summary>
public static class ShopCatalogue
{
    public static IEnumerable<IAPItemConfig> GemPacks => Products.Where(row => row.HardCurrency > 0);

    public static IReadOnlyList<CoinShopItem> CoinPacks => Game.ConfigManager.Get<CoinShopConfig>().CoinShop;

    /// <summary>The bundles that the player has reached and not yet bought.</summary>
    public static IEnumerable<GemShopBundleConfig> Deals => Bundles.Where(bundle =>
        bundle.UnlockLevel <= Game.Player.Progression.Level && !Game.Player.HistoricalData.BundlesBought.Contains(bundle.ProductId));

    private static List<IAPItemConfig> Products => Game.ConfigManager.Get<IAPStoreConfig>().IAPStore;

    private static List<GemShopBundleConfig> Bundles => Game.ConfigManager.Get<GemShopBundlesConfig>().GemShopBundles;

    public static IAPItemConfig? FindProduct(string productId) => Products.FindByTypeId(productId);

    public static GemShopBundleConfig? FindBundle(string bundleId) => Bundles.FindByTypeId(bundleId);

    public static GemShopBundleConfig? FindBundleOfProduct(string productId) => Bundles.Find(bundle => bundle.ProductId == productId);

    /// <summary>The store's price in the player's currency; empty without a product, and before the store is ready.</summary>
    public static string PriceText(string? productId) =>
        string.IsNullOrEmpty(productId) ? "" : OrvaneTrumo.GetLocalizedProductPrice(productId);

    /// <summary>The text of a key that a row may leave empty.</summary>
    public static string OptionalText(string? key) => string.IsNullOrEmpty(key) ? "" : Texts.Get(key);
}
