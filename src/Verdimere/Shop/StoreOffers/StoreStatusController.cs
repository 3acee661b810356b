/*
 * Takes an offer from request to restock. Buy checks the stock, then chooses coins, gems, a free
 * grant or real money; each way that succeeds ends in Grant, which hands out the products, counts
 * the stock down and announces the claim. Selling the last piece may start a timer, and
 * CrateAvailableMsg with its id leads to Restock. Statuses and timers are kept on the player, and
 * statuses are matched to the config at the start and on level changes.
 */
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>Keeps the crate store's books: sells its offers, counts their stock down and restocks them.</summary>
public sealed class StoreStatusController : BaseController
{
    public const string COINS_PRODUCT = "coins";
    public const string GEMS_PRODUCT = "gems";

    public StoreStatusController()
    {
        Subscribe<BuyStoreOfferRequest>(request => Buy(request.OfferId));
        Subscribe<FinishWatchAdToClaimCrate>(OnVideoFinished);
        Subscribe<CrateAvailableMsg>(timer => Restock(timer.Id));
        Game.Player.Progression.LevelChanged.Subscribe(_ => SynchroniseStatuses());
        SynchroniseStatuses();
        var now = Game.TimeManager.Now;
        // Restocks what fell due before this start. It needs the subscription and the statuses set
        // up above, and the list is a copy because Restock removes timers from the collection.
        foreach (var timer in Game.Player.StoreOfferTimers.Where(timer => timer.EndTime.Value < now).Reverse().ToList())
        {
            Game.Messenger.SendMessage(new CrateAvailableMsg(timer.Id));
        }
    }

    private static void SynchroniseStatuses()
    {
        var player = Game.Player;
        player.StoreStatus.RemoveWhere(status => StoreHelper.FindOffer(status.OfferId) is null);
        foreach (var offer in StoreHelper.Offers)
        {
            StoreHelper.GetOrCreateOffer(player, offer);
        }

        var setsOnSale = new HashSet<string>();
        foreach (var status in player.StoreStatus.Where(status => status.IsActive.Value))
        {
            // The first active status of a set stays on sale and later ones are switched off;
            // offers without a set stay. With A and B both active in one set, A remains and B
            // goes.
            status.IsActive.Value = StoreHelper.FindOffer(status.OfferId)?.Set is not { Length: > 0 } set || setsOnSale.Add(set);
        }
    }

    private static void Buy(string offerId)
    {
        if (StoreHelper.FindOffer(offerId) is not { } offer)
        {
            return;
        }

        var player = Game.Player;
        var status = StoreHelper.GetOrCreateOffer(player, offer);
        // Unlimited offers count as in stock. A sold-out one can only be had for a video, and only
        // while AdAvailable is set.
        if (!StoreHelper.IsInStock(offer, status))
        {
            if (status.AdAvailable.Value)
            {
                Game.Messenger.SendMessage(new StartWatchAdToClaimCrate(offerId));
            }
        }
        else if (offer.SoftCurrencyPrice > 0)
        {
            Sell(offer, player.SoftCurrency, offer.SoftCurrencyPrice, CurrencyActionSource.get_offer);
        }
        else if (offer.HardCurrencyPrice > 0)
        {
            var isFlash = offer.Section == StoreSection.FlashSaleSc;
            var source = isFlash ? CurrencyActionSource.flash_sale_item : StoreHelper.SourceOf(offer);
            Sell(offer, player.HardCurrency, offer.HardCurrencyPrice, source);
        }
        else if (string.IsNullOrEmpty(offer.RealMoneyPrice))
        {
            Grant(offer);
        }
        else
        {
            Game.IAPManager.Purchase(offer.RealMoneyPrice, OnPurchaseAnswered);
        }
    }

    private static void Sell(StoreOffer offer, ReactiveCurrency purse, int price, CurrencyActionSource source)
    {
        // Exactly the price is enough; with less, nothing is granted or spent.
        if (purse.Value >= price)
        {
            Grant(offer);
            purse.Spend(price, source);
        }
    }

    private static void OnPurchaseAnswered(bool success, string productId, OrvanePurchaseFailureReason reason)
    {
        // The id is the RealMoneyPrice that Buy asked for, looked up here as a SaleId.
        if (success && StoreHelper.FindOffer(productId) is { } offer)
        {
            Grant(offer);

            // Crates and basket goods ask for no save of their own: were the game to end before the next one, the money
            // would be spent and the offer lost.
            Game.DataManager.RequestDelayedSave();
        }
    }

    private static void OnVideoFinished(FinishWatchAdToClaimCrate video)
    {
        if (video.Shown && StoreHelper.FindOffer(video.UniqueId) is { } offer)
        {
            // Cleared before the grant, because a restock during the video may leave this grant
            // taking the last piece, and TakeFromStock then has to be able to set it again.
            StoreHelper.GetOrCreateOffer(Game.Player, offer).AdAvailable.Value = false;
            Grant(offer);
        }
    }

    private static void Grant(StoreOffer offer)
    {
        // Products and amounts are paired by position; an entry without a partner is skipped.
        foreach (var (product, amount) in offer.Products.Zip(offer.ProductAmounts))
        {
            if (product is COINS_PRODUCT or GEMS_PRODUCT)
            {
                var purse = product == COINS_PRODUCT ? Game.Player.SoftCurrency : Game.Player.HardCurrency;
                purse.Add(amount, CurrencyActionSource.get_offer);
            }
            else
            {
                Goods.Of(product, amount).Grant(CrateSource.store);
            }
        }

        TakeFromStock(offer);
        var origin = Game.WindowsManager.IsActive<BoardCrateTimersWindow>() ? "board" : "store";
        Game.Messenger.SendMessage(new OnStoreOfferClaimed(offer.SaleId, origin));
    }

    private static void TakeFromStock(StoreOffer offer)
    {
        var status = StoreHelper.GetOrCreateOffer(Game.Player, offer);
        // Stock 2 drops to 1 and returns; 1 drops to 0 and goes on to the restock. At 0, for an
        // unlimited offer or a video claim, nothing is counted and no timer starts.
        if (status.Stock.Value <= 0 || --status.Stock.Value > 0)
        {
            return;
        }

        if (offer.ResetMax > 0)
        {
            StartRestockTimer(offer.SaleId, Game.TimeManager.Now.AddSeconds(offer.ResetMax));
        }

        status.AdAvailable.Value |= offer.VideoAd;
    }

    private static void StartRestockTimer(string offerId, DateTime endTime)
    {
        var timers = Game.Player.StoreOfferTimers;
        // An offer has one timer at most: a running one is given the new end time.
        if (timers.FindByTypeId(offerId) is { } timer)
        {
            timer.EndTime.Value = endTime;
        }
        else
        {
            timers.Add(new CrateTimerData { Id = Game.IdGenerator.TakeOne, TypeId = offerId, EndTime = new(endTime) });
        }
    }

    private static void Restock(int timerId)
    {
        var player = Game.Player;
        // An id that belongs to no store timer is ignored.
        if (player.StoreOfferTimers.FindById(timerId) is not { } timer)
        {
            return;
        }

        // Removed before the lookups, so that a timer whose offer has left the config goes too.
        player.StoreOfferTimers.Remove(timer);
        if (StoreHelper.FindOffer(timer.TypeId) is not { } offer || StoreHelper.GetStatus(offer) is not { } status)
        {
            return;
        }

        var replacement = StoreHelper.GetReplacementConfig(offer);
        // Switched off before PutOnSale, since the replacement may be this same offer, which must
        // end up active. If A gives way to B, A stays off and B gets its full stock.
        status.IsActive.Value = false;
        StoreHelper.PutOnSale(replacement).AdAvailable.Value = replacement.VideoAd;
        if (replacement != offer)
        {
            Game.Messenger.SendMessage(new NewStoreOfferAvailable(replacement.SaleId));
        }
    }
}
