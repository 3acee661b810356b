using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Driver;

/// <summary>Shorthands for the shop, the crate store and the offers.</summary>
public static class ShopDriving
{
    extension(GameDriver game)
    {
        /// <summary>Clicks the top bar's "Gems" or "Coins".</summary>
        public ShopWindow OpenShop(string counter = "Gems")
        {
            game.Click($"{nameof(TopBarWindow)}/{counter}");
            return game.WaitFor<ShopWindow>();
        }

        /// <summary>The buy button of a pack or bundle in the open shop, scrolled into view.</summary>
        public Node ShopButton(string id) => game.ScrollTo(game.Find($"{nameof(ShopWindow)}/{id}/Buy"));

        public CrateStoreWindow OpenCrateStore()
        {
            Game.WindowsManager.Open<CrateStoreWindow>();
            return game.WaitFor<CrateStoreWindow>();
        }

        /// <summary>A card of the open crate store, scrolled into view.</summary>
        public StoreOfferView OfferCard(string saleId) => game.ScrollTo(game.Find<StoreOfferView>(card => card.Offer.SaleId == saleId));

        /// <summary>The button that a store offer shows now: its price, "Free" or the video.</summary>
        public TextButton OfferButton(string saleId) => game.OfferCard(saleId).Shown<TextButton>().Single();

        public TimeLimitedOfferWindow OpenTimeLimitedOffer()
        {
            game.Click(game.Find<TimeLimitedOfferIcon>());
            return game.WaitFor<TimeLimitedOfferWindow>();
        }

        public NoAdsOfferWindow OpenNoAdsOffer()
        {
            Game.WindowsManager.Open<NoAdsOfferWindow>();
            return game.WaitFor<NoAdsOfferWindow>();
        }
    }
}
