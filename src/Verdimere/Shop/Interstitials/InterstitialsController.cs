/*
 * Turns pauses in the play, such as a sale or a finished quest, into requests for an interstitial.
 * The constructor subscribes to the messages and starts the initial delay; Request checks the
 * limits, announces the ad, mutes and shows it; OnClosed unmutes and starts the next delay. The
 * count and the earliest time are static in InterstitialsHelper, so they do not belong to one
 * controller.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Shop;

/// <summary>Shows a full-screen ad at a few pauses in the play, rarely, and never to a player who has paid.</summary>
public sealed class InterstitialsController : BaseController
{
    public InterstitialsController()
    {
        var gates = InterstitialGates.Read();
        InterstitialsHelper.NextAdAvailable = Game.TimeManager.Now.AddSeconds(gates.InitialDelay);
        Subscribe<SellResourceMsg>(_ => Request("sell_resource"));
        Subscribe<CraftDIYMsg>(_ => Request("craft_diy"));
        // A null placement makes Request return, so pins from other sources lead to no ad.
        Subscribe<PinRecipeMsg>(pin => Request(pin.PinSource switch
        {
            PinSource.market_small or PinSource.market_big => "pin_market",
            PinSource.pinboard => "pinboard",
            _ => null,
        }));
        Subscribe<QuestCompleteMsg>(quest => Request(string.IsNullOrEmpty(quest.UnlockedDecorationId) ? "quest" : null));
        if (gates.IsCheapSegment)
        {
            Subscribe<WindowOpenEvent>(opened => Request(opened.Type == typeof(BoardWindow) && IsOnSupplyBoard ? "enter_board" : null));
        }
    }

    private static bool IsOnSupplyBoard => Game.Boards.CurrentBoardTypeId.Value is nameof(PoEType.nursery) or nameof(PoEType.tool_shed);

    private static void Request(string? placement)
    {
        if (placement is null || Game.Player.SpentInUsd.Value > 0)
        {
            return;
        }

        var gates = InterstitialGates.Read();
        // With a MinLevel of 5 and an AdsPerSession of 3, level 5 is enough, and session counts 0
        // to 2 pass while 3 is refused.
        if (Game.Player.Progression.Level < gates.MinLevel
            || InterstitialsHelper.SessionCount >= gates.AdsPerSession
            || !InterstitialsHelper.NextAdAvailable.IsTimeOver()
            || !OrvaneTrumo.IsInterstitialAvailable())
        {
            return;
        }

        Game.Messenger.SendMessage(new InterstitialStarted(placement, gates.IsCheapSegment));
        // Muting comes before the show, for ShowInterstitial can call OnClosed before it returns,
        // and a later mute would then have no unmute to follow it.
        Game.Messenger.SendMessage(new MuteAllMsg());
        OrvaneTrumo.ShowInterstitial(OnClosed);
    }

    private static void OnClosed()
    {
        Game.Messenger.SendMessage(new UnmuteAllMsg());
        InterstitialsHelper.NextAdAvailable = Game.TimeManager.Now.AddSeconds(InterstitialGates.Read().RepeatDelay);
        InterstitialsHelper.SessionCount++;
        Game.Player.HistoricalData.FSViewed.Value++;
    }
}
