/*
 * Counts the interstitials closed in this run and queues NoAdsOfferWindow when a threshold is
 * reached. InterstitialsController raises FSViewed as an ad closes, which leads to CountAd and
 * from there to Offer. If the market is open, the offer waits until the garden window opens.
 */
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Shop;

/// <summary>Offers an end to the ads, once in a run, to a player who has never paid and has seen a few.</summary>
public sealed class NoAdsOfferController : BaseController
{
    private int _adsSeen;

    public NoAdsOfferController()
    {
        var player = Game.Player;
        if (player.ABRemoteSettings.NoAdsOffer_FeatureFlag && !HasPaid)
        {
            // Subscribing first delivers the current value, which is no new ad, so it is skipped.
            Subscriptions.Add(player.HistoricalData.FSViewed.Skip(1).Subscribe(_ => CountAd()));
        }
    }

    private static bool HasPaid => Game.Player.SpentInUsd.Value > 0;

    private void CountAd()
    {
        var (constants, history) = (Game.Constants, Game.Player.HistoricalData);
        var threshold = history.NoAdsOfferSeen ? constants.NO_ADS_NEW_SESSION_PUSH_ADS_AMOUNT : constants.NO_ADS_FIRST_PUSH_ADS_AMOUNT;
        // The increment stands last, so ads seen below the unlock level are not counted; with a
        // threshold of 3, the third counted ad passes.
        if (HasPaid || Game.Player.Progression.Level < constants.UNLOCK_FEATURE_LVL_NO_ADS_OFFER || ++_adsSeen < threshold)
        {
            return;
        }

        history.NoAdsOfferSeen = true;
        // This must precede the garden subscription below, which it would otherwise drop as well.
        UnSubscribe();
        if (Game.WindowsManager.IsActive<MarketWindow>())
        {
            Subscriptions.Add(Subscribe<WindowOpenEvent>(OfferOnceInGarden));
        }
        else
        {
            Offer();
        }
    }

    private void OfferOnceInGarden(WindowOpenEvent opened)
    {
        if (opened.Type == typeof(GardenWindow))
        {
            Offer();
        }
    }

    private void Offer()
    {
        UnSubscribe();
        Game.QueueManager.Push(new WindowTask<NoAdsOfferWindow>(TaskPriority.noAdsOfferWindow));
    }
}
