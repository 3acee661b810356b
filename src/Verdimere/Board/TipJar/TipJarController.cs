/*
 * Turns tip jar messages into coins. A claim restarts the jar's filling time, pays out a jar and
 * reports success with the video on offer. When that popup closes by its video button,
 * PostClaimTipJarMsg starts a video if one is available, and the video's end message pays a second
 * jar. Both payments go through ReceiveTipJar; the state they change lies in Game.Player, none in
 * the controller.
 */
using Verdimere.Shop;

namespace Verdimere.Board;

/// <summary>Pays out the full tip jar, and a second one for a video.</summary>
public sealed class TipJarController : BaseController
{
    public TipJarController()
    {
        Subscribe<ClaimTipJarMsg>(_ => OnClaimTipJar());
        Subscribe<PostClaimTipJarMsg>(OnPostClaimTipJar);
        Subscribe<FinishWatchAdToClaimTipJar>(OnFinishWatchAdToClaimTipJar);
    }

    /// <summary>The panel lets only a full jar be claimed.</summary>
    private static void OnClaimTipJar()
    {
        // Setting the full time one whole trickle ahead empties the jar, since
        // TipJarHelper.GetCoins works out the coins from the time left. The video's payment leaves
        // this time alone.
        Game.Player.TipJarFull.Value = Game.TimeManager.Now.AddSeconds(Game.Constants.COIN_TRICKLE_TIME);
        ReceiveTipJar();
        Game.Messenger.SendMessage(new PurchaseCoinsMsg("", Success: true, TipJar: true, ShowRv: true));
    }

    private static void OnPostClaimTipJar(PostClaimTipJarMsg message)
    {
        if (!message.IsRv)
        {
            return;
        }

        if (Game.AdsManager.IsRewardedVideoAvailable.CurrentValue)
        {
            Game.Messenger.SendMessage(new StartWatchAdToClaimTipJarMsg());
        }
        else
        {
            Game.Messenger.SendMessage(new ShowSmallSuggestionMsg("watch_ad_unavailable"));
        }
    }

    private static void OnFinishWatchAdToClaimTipJar(FinishWatchAdToClaimTipJar message)
    {
        if (message.Shown)
        {
            ReceiveTipJar();
            // ShowRv is false, unlike after the first jar, so this popup isn't told to offer
            // another video.
            var result = new ShopResultWindowParam(ShopSuccessType.TipJar, "", CurrencyActionSource.tipjar, ShowRv: false);
            Game.QueueManager.PushQueueableWindow<ShopSuccessWindow, ShopResultWindowParam>(result, TaskPriority.tipJar);
        }
    }

    private static void ReceiveTipJar()
    {
        Game.Player.SoftCurrency.Add(Game.Constants.COIN_TRICKLE_MAX, CurrencyActionSource.tipjar);
        Game.Messenger.SendMessage(new PlayTipJarDooberMsg());
    }
}
