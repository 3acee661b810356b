/*
 * Turns changes of the saved season into messages and reacts to claims, purchases, level rises and
 * the season's end. A player's claim and the payout at the end both go through Claim, which finds
 * the level's row, has SeasonRewardHelper pay it and then ticks the entry off. Claim does not test
 * whether a reward is due, so callers must do that first. A level rise opens the track at once, or
 * after the market closes if the player is there.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Progress;

/// <summary>Announces the season's progress, pays its rewards, applies the premium pass and opens the track.</summary>
public sealed class SeasonalPassProgressionController : BaseController
{
    /// <summary>
    /// The pending wait for the market to close; set only by a level rise that happens while the
    /// market is open.
    /// </summary>
    private IDisposable? _progressionLevelUpSubscriber;
    /// <summary>
    /// The level at the last level message. A fall is stored too: after a drop from 5 to 0, the
    /// next rise to 1 counts as a rise again.
    /// </summary>
    private int _lastLevel = Pass.SP.Level;

    public SeasonalPassProgressionController()
    {
        Subscribe<SeasonalPassRewardClaimedMsg>(OnRewardClaimed);
        Subscribe<StartLoadingCompleteSequence>(_ => OnLoadingComplete());
        Subscribe<SeasonalPassPremiumBoughtMsg>(OnPremiumBought);
        Subscribe<SeasonalPassEndedMsg>(_ => OnSeasonHasEnded());
        Subscribe<OnSeasonProgressionButtonPressed>(_ => ShowCurrentSeasonProgression());
        Subscribe<SeasonalPassLevelProgressMsg>(_ => OnProgressionLevelUp());
        // A reactive property hands its present value to a new subscriber. Skip(1) drops it, so a
        // pass bought in an earlier run is not announced again.
        Pass.IsPremium.Skip(1).Subscribe(SendIsPremiumMsg);
        Pass.SP.SubscribeOnNext(_ => Game.Messenger.SendMessage(new SeasonalPassProgressMsg()));
        Pass.SP.LevelChanged.Subscribe(_ => Game.Messenger.SendMessage(new SeasonalPassLevelProgressMsg()));
    }

    private static SeasonalPassData Pass => Game.Player.LiveOps.SeasonalPass;

    private static void SendIsPremiumMsg(bool isPremium)
    {
        if (isPremium)
        {
            Game.Messenger.SendMessage(new OnSPPremiumPassMsg());
        }
    }

    private static void OnLoadingComplete()
    {
        // The present season id is handled just below; this covers later changes, which show or
        // hide the badge.
        Pass.SeasonId.Skip(1).Subscribe(_ => UpdateBadgeStatus());
        if (SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            UpdateBadgeStatus();
        }
        else
        {
            Log.Warning("Assuming no season is running!");
        }
    }

    private static void UpdateBadgeStatus()
    {
        if (SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            Game.Messenger.SendMessage(new ShowSeasonProgressionButton());
        }
        else
        {
            Game.Messenger.SendMessage(new HideSeasonProgressionButton());
        }
    }

    private static void OnRewardClaimed(SeasonalPassRewardClaimedMsg claim)
    {
        if (Pass.Levels.FindById(claim.Level) is not { } entry)
        {
            Log.Error("Trying to claim an unexistant level reward!");
        }
        else
        {
            Claim(entry, claim.IsPremium, byPlayer: true);
        }
    }

    /// <summary>Pays the reward and ticks it off. Whether it was due is for the sender to know.</summary>
    private static void Claim(SeasonalLevelData entry, bool isPremium, bool byPlayer)
    {
        if (SeasonalPassHelper.FindLevel(Pass.SeasonId.Value, entry.Level) is not { } row)
        {
            Log.Error($"Missing level config for season id! {entry.Level}, {Pass.SeasonId.Value}");
            return;
        }

        // Level 0 also unlocks the recipe of the season's plant, on top of the row's reward. The
        // message goes out before Grant, so it is sent even when Grant refuses.
        if (entry.Level == 0 && Pass.SeasonalPlant is { } plant)
        {
            Game.Messenger.SendMessage(new ManualUnlockRecipeMsg(plant));
        }

        var reward = SeasonReward.Of(row, isPremium);
        // A refusal, as for a skin whose decoration the player lacks, leaves the entry claimable.
        // Coins with the parameter "abc" match no case in Grant, which then returns true, so that
        // entry is ticked off with nothing paid.
        if (!SeasonRewardHelper.Grant(row.SeasonId, reward))
        {
            return;
        }

        // Only for the player's own claims: a season can end anywhere, even behind the loading screen.
        if (byPlayer)
        {
            Present(reward);
        }

        // Ticked off only after the payment, and before the message, so its listeners already see
        // the new state.
        entry.Claimed(isPremium).Value = true;
        Game.Messenger.SendMessage(new SeasonalPassClaimProgressMsg());
    }

    /// <summary>Takes the player to what was won, before the claim is ticked off.</summary>
    private static void Present(SeasonReward reward)
    {
        var windows = Game.WindowsManager;
        if (reward.Kind == RewardType.diy_recipe)
        {
            windows.CloseIfActive<SeasonalPassProgressionWindow>();
        }
        else if (reward.Kind == RewardType.deco_skin
            && DecorationsHelper.FindSkin(reward.Parameter) is { } skin
            && DecorationsHelper.FindConfig(skin.DecorationId) is not null
            && Game.Player.Decorations.FindByTypeId(skin.DecorationId) is { } decoration
            && !decoration.Locked.Value)
        {
            // Reached only if the player has the decoration and it is unlocked; otherwise the
            // track stays open. The windows are closed before the message that points at the
            // decoration.
            windows.CloseIfActive<SeasonalPassProgressionWindow>();
            Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
            windows.Close<HintsWindow>();
            Game.Messenger.SendMessage(new ClickDecorationViewIndicatorMsg(decoration.TypeId));
        }
    }

    private static void OnPremiumBought(SeasonalPassPremiumBoughtMsg purchase)
    {
        // An unknown product adds nothing to the sum spent, but the purchase is still processed.
        if (ShopCatalogue.FindProduct(purchase.ProductId) is { } product)
        {
            Game.Player.SpentInUsd.Value += product.PriceInUsd;
        }

        // The ids are compared so that a purchase made for one season cannot turn on the premium
        // pass of the next.
        if (SeasonalPassHelper.IsSeasonActive(Game.Player) && Pass.SeasonId.Value == purchase.SeasonId)
        {
            Pass.IsPremium.Value = true;
        }

        Game.DataManager.SaveAllPersistentData();
    }

    private static void ShowCurrentSeasonProgression() => Game.WindowsManager.Open<SeasonalPassProgressionWindow>();

    /// <summary>
    /// Pays all that was reached but not claimed. At level 3 without the premium pass, that is the
    /// unclaimed free rewards of levels 0 to 3. The season id and the levels must still be in place
    /// when the message arrives, because Claim finds its rows by them.
    /// </summary>
    private void OnSeasonHasEnded()
    {
        // Drops a pending wait, so that closing the market later does not open the track because
        // of a level gained in the ended season.
        _progressionLevelUpSubscriber?.Dispose();
        foreach (var entry in Pass.Levels)
        {
            ClaimIfDue(entry, isPremium: false);
            ClaimIfDue(entry, isPremium: true);
        }

        static void ClaimIfDue(SeasonalLevelData entry, bool isPremium)
        {
            if (SeasonalPassHelper.IsClaimable(Pass, entry, isPremium))
            {
                Claim(entry, isPremium, byPlayer: false);
            }
        }
    }

    private void OnProgressionLevelUp()
    {
        // Compared before _lastLevel is overwritten, or no rise would ever be seen.
        var hasRisen = Pass.SP.Level > _lastLevel;
        _lastLevel = Pass.SP.Level;
        if (!hasRisen || !SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            return;
        }

        if (!Game.WindowsManager.IsActive<MarketWindow>())
        {
            ShowCurrentSeasonProgression();
            return;
        }

        // Replaces an earlier wait, so two level rises during one market visit open the track
        // once.
        _progressionLevelUpSubscriber?.Dispose();
        _progressionLevelUpSubscriber = Subscribe<WindowCloseEvent>(OnWindowClosed);
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        // Other windows may close in the meantime; the wait goes on until it is the market.
        if (closed.Type == typeof(MarketWindow))
        {
            _progressionLevelUpSubscriber?.Dispose();
            ShowCurrentSeasonProgression();
        }
    }
}
