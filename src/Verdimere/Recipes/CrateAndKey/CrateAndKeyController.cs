/*
 * Reacts to the messages of a round from its start to its end. Starting and continuing both go
 * through InitCrateAndKeyFeature, which stores the times and the reward crate in Timing and
 * registers the message that later ends the round; a start also queues the intro window. Purchases
 * and unlocks change the player's counts in Round, which the badge view watches. The end message
 * takes the round's orders off the market.
 */
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Recipes;

/// <summary>Runs a crate-and-key round: times it, sells its keys, unlocks its crates, and takes its orders away at the end.</summary>
public sealed class CrateAndKeyController : BaseController
{
    public CrateAndKeyController()
    {
        Subscribe<StartCrateAndKeyFeatureMsg>(OnStartCrateAndKeyFeature);
        Subscribe<ContinueCrateAndKeyFeatureMsg>(message => InitCrateAndKeyFeature(message.CratesAndKeysResponse));
        Subscribe<CrateAndKeyBadgeClickedMsg>(_ => Game.WindowsManager.Open<CrateAndKeyWindow>());
        Subscribe<PurchaseKeyMsg>(_ => OnPurchaseKey());
        Subscribe<UnlockCrateMsg>(_ => OnUnlockCrate());
        Subscribe<EndCrateAndKeyFeatureMsg>(_ => OnEndCrateAndKeyFeature());
    }

    private static CrateAndKeyData Round => Game.Player.LiveOps.CrateAndKey;

    private static CrateAndKeyTransientData Timing => LiveOpsHelper.GetTiming<CrateAndKeyTransientData>();

    private static void OnStartCrateAndKeyFeature(StartCrateAndKeyFeatureMsg message)
    {
        InitCrateAndKeyFeature(message.CratesAndKeysResponse);
        Game.QueueManager.Push(new WindowTask<CrateAndKeyIntroWindow>(TaskPriority.crateAndKeyIntroWindow));
    }

    private static void InitCrateAndKeyFeature(ApiCratesAndKeysResponse response)
    {
        // Read once, so that both times are worked out from the same moment.
        var now = Game.TimeManager.Now;
        Timing.NextTime = response.NextRoundStart(now);
        Timing.EndTime = response.RoundEnd(now);
        Timing.RewardCrateId = response.CratesAndKeysData?.RewardCrateId ?? "";
        Game.Progressable.Register(Timing.EndTime, new EndCrateAndKeyFeatureMsg(Game.IdGenerator.TakeOne));
        Game.Messenger.SendMessage(new ShowCrateAndKeyBadgeMsg());
    }

    private static void OnPurchaseKey()
    {
        Game.Player.HardCurrency.Spend(Game.Constants.CNK_KEY_PRICE, CurrencyActionSource.crate_key);
        // One key passes from the round's stock to the player: 3 left and 0 held become 2 and 1.
        Round.KeyLeft.Value--;
        Round.Key.Value++;
    }

    private static void OnUnlockCrate()
    {
        Round.Crate.Value--;
        Round.Key.Value--;
        Game.Messenger.SendMessage(new ShowUnlockCrateWindowMsg(Timing.RewardCrateId));
        Game.Messenger.SendMessage(new AddCrateMsg(Timing.RewardCrateId, CrateSource.crate_key));
        // The cast drops the fraction: 90.9 minutes left are reported as 90.
        Game.Messenger.SendMessage(new UnlockCrateAnalyticsMsg((int)Timing.EndTime.LeftTime().TotalMinutes, Game.Player.Progression.Level));
    }

    private static void OnEndCrateAndKeyFeature()
    {
        var orders = Game.Player.Market.CurrentOrders;
        // Runs backwards because RemoveAt moves the later orders down: going forwards, removing
        // index 1 would bring the order at 2 to 1, and the loop would pass it over.
        for (var i = orders.Count - 1; i >= 0; i--)
        {
            if (CrateAndKeyHelper.IsCrateAndKeyOrder(orders[i]))
            {
                orders.RemoveAt(i);
                // Sent once for each order removed, whereas the message after the loop goes out
                // once, even if no order matched.
                Game.Messenger.SendMessage(new AddNewOrderMsg());
            }
        }

        Game.Messenger.SendMessage(new ClearPrevOrderProductsMsg());
    }
}
