/*
 * Links features that offer videos to AdvertisingManager through pairs of start and finish
 * messages. Each subscription supplies a function that builds its finish message, with the
 * request's own data where it has any. Show plays the video and sends that message; ShowOrGrant
 * may skip the video and report it as shown.
 */
using Verdimere.Board;
using Verdimere.Market;

namespace Verdimere.Shop;

/// <summary>Turns a feature's request for a video into one, and answers with that feature's finish message.</summary>
public sealed class RewardedVideoController : BaseController
{
    public RewardedVideoController()
    {
        Subscribe<StartWatchAdToClaimTipJarMsg>(_ => Show(RvSource.tip_jar, shown => new FinishWatchAdToClaimTipJar(shown)));
        // With the flag off, the daily bonus is granted without a video.
        Subscribe<StartWatchAdToClaimDailyLoginMsg>(_ => ShowOrGrant(
            Game.Player.ABRemoteSettings.DailyLogin_IteratedFlag,
            RvSource.daily_bonus,
            shown => new FinishWatchAdToClaimDailyLoginMsg(shown)));
        Subscribe<StartWatchAdToClaimIdleResource>(request =>
            Show(RvSource.lantern, shown => new FinishWatchAdToClaimIdleResource(request.BalloonId, shown)));
        // Availability is read at each request; with no video ready, the crate is granted for
        // nothing.
        Subscribe<StartWatchAdToClaimCrate>(request =>
            ShowOrGrant(IsVideoAvailable, RvSource.store, shown => new FinishWatchAdToClaimCrate(request.UniqueId, shown)));
        Subscribe<StartWatchAdToClaimDoubleOrder>(request =>
            Show(RvSource.market, shown => new FinishWatchAdToClaimDoubleOrder(request.OrderData, shown)));
    }

    private static bool IsVideoAvailable => Game.AdsManager.IsRewardedVideoAvailable.CurrentValue;

    private static void ShowOrGrant<TFinish>(bool needsVideo, RvSource source, Func<bool, TFinish> finish)
        where TFinish : struct, IMessage
    {
        if (needsVideo)
        {
            Show(source, finish);
        }
        else
        {
            Game.Messenger.SendMessage(finish(true));
        }
    }

    private static void Show<TFinish>(RvSource source, Func<bool, TFinish> finish)
        where TFinish : struct, IMessage
    {
        // With no video ready, the request ends here and no finish message is sent.
        if (!IsVideoAvailable)
        {
            return;
        }

        Game.AdsManager.ShowRewardedVideo(shown =>
        {
            // The finish message also goes out with false for an unwatched video; only a watched
            // one is counted and announced.
            Game.Messenger.SendMessage(finish(shown));
            if (shown)
            {
                Game.Player.HistoricalData.RVWatched.Value++;
                Game.Messenger.SendMessage(new RvWatchedMsg(source, Game.Player.Progression.Level));
            }
        });
    }
}
