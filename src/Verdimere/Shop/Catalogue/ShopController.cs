/*
 * Listens for the three kinds of buy request and settles them in two ways. Gem packs and bundles
 * go through Purchase to the IAPManager, and its callback finds the row again by product id,
 * grants it on success and announces the outcome. Coin packs are paid for in gems, so BuyCoins
 * settles them on the spot.
 */
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>Turns the requests of the shop's cards into purchases, and grants what is paid for whether the shop is open or not.</summary>
public sealed class ShopController : BaseController
{
    /// <summary>
    /// Added to the player's spending for a bundle whose product has no descriptor in the store's
    /// list.
    /// </summary>
    private const float UnknownPriceInUsd = 1;

    public ShopController()
    {
        Subscribe<RequestBuySoftCurrencyMsg>(request => BuyCoins(request.ProductId));
        Subscribe<RequestBuyBundleMsg>(request =>
            Purchase(request.BundleId, ShopCatalogue.FindBundle(request.BundleId)?.ProductId, OnBundleAnswered));
        Subscribe<RequestBuyHardCurrencyMsg>(request =>
            Purchase(request.BundleId, ShopCatalogue.FindProduct(request.BundleId)?.ProductId, OnGemPackAnswered));
    }

    private static void Purchase(string requestedId, string? productId, PurchaseCallback onAnswer)
    {
        // Sent before the lookup is judged, so a request for something unknown is announced too.
        Game.Messenger.SendMessage(new OnRequestBuyTapMsg(requestedId));
        if (productId is null)
        {
            Log.Error($"The shop does not sell {requestedId}");
            return;
        }

        Game.IAPManager.Purchase(productId, onAnswer);
    }

    private static void OnGemPackAnswered(bool success, string productId, OrvanePurchaseFailureReason reason)
    {
        if (ShopCatalogue.FindProduct(productId) is not { } pack)
        {
            return;
        }

        if (success)
        {
            Game.Player.HardCurrency.Add(pack.HardCurrency, CurrencyActionSource.iap);
            Game.Player.SpentInUsd.Value += pack.PriceInUsd;
        }

        // Sent for failures as well, and after the grant, so that listeners find the new balance.
        Game.Messenger.SendMessage(new HardCurrencyBoughtMsg(success, productId, reason));
    }

    private static void OnBundleAnswered(bool success, string productId, OrvanePurchaseFailureReason reason)
    {
        // The callback knows only the product, so the first bundle in the sheet with that product
        // is the one granted.
        if (ShopCatalogue.FindBundleOfProduct(productId) is not { } bundle)
        {
            return;
        }

        if (success)
        {
            Grant(bundle);
        }

        Game.Messenger.SendMessage(new BundleBoughtMsg(success, productId, reason));
    }

    private static void Grant(GemShopBundleConfig bundle)
    {
        var player = Game.Player;
        var product = OrvaneIAPProvider.GetProductDescriptor().FirstOrDefault(product => product.ProductId == bundle.ProductId);
        player.HardCurrency.Add(bundle.Gems, CurrencyActionSource.iap);
        player.SoftCurrency.Add(bundle.Coins, CurrencyActionSource.iap);
        player.SpentInUsd.Value += product?.PriceInUSD ?? UnknownPriceInUsd;
        foreach (var goods in Goods.In(bundle))
        {
            goods.Grant(CrateSource.sale);
        }

        // Takes the bundle out of ShopCatalogue.Deals, and does so before BundleBoughtMsg is sent,
        // so a listener that reads the deals again no longer finds it.
        player.HistoricalData.BundlesBought.Add(bundle.ProductId);

        // A bundle of crates and products alone changes no balance, which would have asked for the save.
        Game.DataManager.RequestDelayedSave();
    }

    private static void BuyCoins(string productId)
    {
        var player = Game.Player;
        Game.Messenger.SendMessage(new OnRequestBuyTapMsg(productId));
        // The cards check the balance too, but this check guards the balances themselves. A pack
        // without a gem price is turned away, or its coins would cost nothing; a balance equal to
        // the price is enough.
        if (ShopCatalogue.CoinPacks.FindByTypeId(productId) is not { PriceInGems: > 0 } pack
            || player.HardCurrency.Value < pack.PriceInGems)
        {
            return;
        }

        player.SoftCurrency.Add(pack.SoftCurrency, CurrencyActionSource.coin_shop);
        player.HardCurrency.Spend(pack.PriceInGems, CurrencyActionSource.coin_shop);
        Game.Messenger.SendMessage(new PurchaseCoinsMsg(productId, Success: true, TipJar: false, ShowRv: false));
    }
}
