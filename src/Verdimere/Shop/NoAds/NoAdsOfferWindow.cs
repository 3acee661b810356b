/*
 * Sells one bundle through an OfferPopup. The constructor builds the fixed parts, OnActivated
 * fills in the amounts and the price, and Buy starts the purchase and handles its payment. Both
 * look the bundle up anew; if it is missing, an error is logged and the button does nothing.
 */
namespace Verdimere.Shop;

/// <summary>Sells the bundle that ends the ads.</summary>
public sealed class NoAdsOfferWindow : WindowBase
{
    public const string BundleId = "noads_pack";

    private readonly OfferPopup _popup;

    public NoAdsOfferWindow()
    {
        _popup = Container.Add(new OfferPopup(1130, Close));
        _popup.Ribbon.Text = Texts.Get("no_ads_title");
        _popup.Description.Text = Texts.Get("no_ads_text");
        var pemma = new Image(Game.ResourceManager.GetCharacterImage("pemma", "happy"));
        _popup.Scenery.Add(pemma.Sized(350, 417).Docked(Anchor.Bottom, -200, 6));
        _popup.Scenery.Add(Art.Image("UI/Shop/no_ads").Sized(350).At(180, 0));
        _popup.BuyButton.Clicked += Buy;
    }

    protected override void OnActivated()
    {
        if (FindBundle() is { } bundle)
        {
            _popup.ShowCurrencies(bundle.Gems, bundle.Coins);
            _popup.BuyButton.Text = ShopCatalogue.PriceText(bundle.FullPrice);
        }
    }

    private static GemShopBundleConfig? FindBundle()
    {
        var bundle = ShopCatalogue.FindBundle(BundleId);
        if (bundle is null)
        {
            Log.Error($"Missing config for {BundleId} bundle!");
        }

        return bundle;
    }

    private void Buy()
    {
        if (FindBundle() is not { } bundle)
        {
            return;
        }

        _popup.Purchase(bundle.ProductId, paidId =>
        {
            // The payout follows the product that the store reports, not the bundle found above;
            // an unknown id is logged and pays out nothing.
            if (ShopCatalogue.FindBundleOfProduct(paidId) is not { } paid)
            {
                Log.Error($"Broken bundle id for transaction!! iap: {paidId}");
                return;
            }

            // PayOut also adds the product's price to SpentInUsd, and a value above zero stops
            // further requests in InterstitialsController.
            OfferPopup.PayOut(paidId, paid.Gems, paid.Coins, CurrencyActionSource.no_ads_bundle);
            Game.Player.HistoricalData.BundlesBought.Add(paidId);
            _popup.FlyCurrencies(paid.Gems, paid.Coins);
            // Closing comes last, since the currencies take off from the buy button; the player
            // may have closed the window already, hence the check for an active one.
            Game.WindowsManager.CloseIfActive<NoAdsOfferWindow>();
        });
    }
}
