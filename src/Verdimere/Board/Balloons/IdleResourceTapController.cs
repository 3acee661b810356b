/*
 * Decides what a tapped balloon does and settles the reward once its basket has burst. A standard
 * balloon is told to pop at once; the other kind first asks for a video, whose result comes back
 * as a message and goes through the same Answer. The view plays the pop and then reports the
 * burst, and only that report reaches Reward. A burst and a missed balloon both end in a request
 * to validate the spawn timer.
 */
namespace Verdimere.Board;

/// <summary>Answers a tap on a balloon, with a video first where one is due, and pays its products into the basket.</summary>
public sealed class IdleResourceTapController : BaseController
{
    public IdleResourceTapController()
    {
        Subscribe<TapIdleResourceMsg>(OnTap);
        Subscribe<FinishWatchAdToClaimIdleResource>(message => Answer(message.BalloonId, message.Shown));
        Subscribe<CompleteTapSequenceIdleResourceMsg>(Reward);
        Subscribe<MissedIdleResourceMsg>(_ => Game.Messenger.SendMessage(new ValidateSpawnTimerMsg()));
    }

    private static void OnTap(TapIdleResourceMsg tap)
    {
        if (tap.IdleResourceType == IdleResourceType.standard)
        {
            Answer(tap.BalloonId, mayPop: true);
        }
        else if (Game.AdsManager.IsRewardedVideoAvailable.CurrentValue)
        {
            Game.Messenger.SendMessage(new StartWatchAdToClaimIdleResource(tap.BalloonId));
        }
        else
        {
            Game.Messenger.SendMessage(new ShowSmallSuggestionMsg("watch_ad_unavailable"));
            // The refusal frees the balloon that the tap has stopped, so it can fly on and be
            // tapped again.
            Answer(tap.BalloonId, mayPop: false);
        }
    }

    private static void Answer(int balloonId, bool mayPop)
    {
        if (mayPop)
        {
            Game.Messenger.SendMessage(new TapSuccessIdleResourceMsg(balloonId));
        }
        else
        {
            Game.Messenger.SendMessage(new TapNoAdIdleResourceMsg(balloonId));
        }
    }

    private static void Reward(CompleteTapSequenceIdleResourceMsg burst)
    {
        var player = Game.Player;
        var kind = burst.IdleResourceType;
        // The balloon is counted off here and not at the tap, so one that is missed or refused
        // leaves the amount as it was: 3 stay 3, and a burst makes them 2.
        player.IdleResource.AvailableAmount[kind] = player.IdleResource.AmountOf(kind) - 1;
        var products = IdleResourceHelper.DrawProducts(player.Progression.Level);
        foreach (var productId in products)
        {
            InventoryHelper.AddToInventory(player.Inventory, productId, 1);
            Doobers.Fly(1, productId, DooberTargetType.basket, Game.GardenCamera.WorldToScreen(burst.Position), DooberViewType.Product);
        }

        var price = kind == IdleResourceType.rewarded ? "video" : "free";
        Game.Messenger.SendMessage(new LanternClaimMsg(products.ConvertAll(id => new ProductData(id, 1)), price));
        Game.Messenger.SendMessage(new ValidateSpawnTimerMsg());
    }
}
