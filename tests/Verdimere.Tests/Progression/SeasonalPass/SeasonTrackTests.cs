/*
 * Drives the reward track, its claims and the premium offer in a running game, from points earned
 * to rewards paid and shown. Tests start from a save inside the season, open the track and act
 * through clicks, or send the messages that the windows would send, to reach the handlers
 * directly. Results are read from the player's data and from the scene: purse, claimed flags,
 * crates, scales, particles and sounds. Several tests wait exact fractions of a second, so they
 * depend on the length of the track's animations.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class SeasonTrackTests
{
    private static SeasonalPassData Pass => Game.Player.LiveOps.SeasonalPass;

    /// <summary>
    /// A value tuple, so a copy held in a test stays as it was and can be compared with a later
    /// reading.
    /// </summary>
    private static (int Coins, int Gems) Purse => (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value);

    [Fact]
    public void Selling_raises_the_level_and_the_claims_and_the_pass_survive_a_restart()
    {
        using var game = GameDriver.Start(EventSaves.InSeason().With(save => save.AddDeliverableSeasonOrder(points: 80)), EventPlay.Season);
        game.OpenMarket();
        game.Deliver();
        // The 80 points pass levels 1 and 2 and leave 8. The track does not open over the market;
        // it comes up once the market is closed.
        Assert.Equal((2, 8, false), (Pass.SP.Level, Pass.SP.Xp, game.IsOpen<SeasonalPassProgressionWindow>()));
        Assert.Single(Game.Player.Market.CurrentOrders, MarketDataHelper.IsSeasonal);
        game.CloseMarket();
        Assert.Contains("8 / 60", game.WaitFor<SeasonalPassProgressionWindow>().ShownTexts());
        // Read after the delivery, so the order's own coins are not part of the sum compared at
        // the end.
        var (coins, gems) = Purse;

        // A double click sends two presses in quick succession, yet the reward may be paid just
        // once; the purchase below is tried the same way.
        game.DoubleClick(game.ClaimButton(1));
        Assert.False(game.ClaimButton(1, isPremium: true).IsShown);
        game.OpenPremiumOffer();
        game.DoubleClick(game.Find("SeasonalPassBuyPremiumWindow/Buy"));
        game.Choose("Buy");
        game.ClaimSeasonReward(1, isPremium: true);
        Assert.False(game.Shows("Activate"));
        game.Restart();

        // Compared after the restart, so both the payment and its amount must have reached the
        // save: 100 coins for the free reward of level 1 and 15 gems for the premium one.
        Assert.Equal((coins + 100, gems + 15), Purse);
        game.OpenSeasonTrack();
        Assert.False(game.ClaimButton(1).IsShown || game.ClaimButton(1, isPremium: true).IsShown);
        Assert.True(game.ClaimButton(2, isPremium: true).IsShown);
    }

    [Fact]
    public void A_claim_clicked_just_before_the_track_closes_is_still_paid_and_ticked_off()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 1), EventPlay.Season);
        game.OpenSeasonTrack();
        var (coins, reward) = (Purse.Coins, game.SeasonReward(1));

        game.Click(reward.GetClaimButton());
        Assert.True(reward.GetClaimParticle().IsPlaying);
        // Closes the window while the claim's particles still play, so the payment must not depend
        // on the track staying open.
        game.Click("SeasonalPassProgressionWindow/CloseButton");
        game.Wait(0.6f);

        Assert.Equal(coins + 100, Purse.Coins);
        game.OpenSeasonTrack();
        // The cell found before closing is used again, which works because reopening the track
        // shows the same view objects.
        Assert.Equal((true, false), (reward.GetCheckObject().IsShown, reward.GetClaimButton().IsShown));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void A_claim_is_paid_as_it_is_asked_for_as_only_its_senders_know_what_is_due(int level, bool isPremium)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 3), EventPlay.Season);
        var (before, paid) = (Purse, game.Record<SeasonalPassClaimProgressMsg>());

        // The handler does not check whether the reward is due: the cases are level 0, a premium
        // reward without the pass, and level 4 with 3 reached. Whoever sends this message must
        // check that first.
        game.Send(new SeasonalPassRewardClaimedMsg(level, isPremium));

        Assert.Single(paid);
        // Depending on the level the reward is money or a crate, so either change counts as paid.
        Assert.True(Purse != before || Game.Player.CratesInventory.Count > 0);
        Assert.True(Game.Player.LiveOps.SeasonalPass.Levels.FindById(level)!.Claimed(isPremium).Value);
    }

    /// <summary>
    /// The parameter is read as an id and a count. With two parts, "tool_crate,3" gives 3 crates;
    /// with a third part the count is not used and 1 crate is given. Unreadable counts and unknown
    /// ids pay nothing but still mark the level as claimed, while an empty reward or a missing row
    /// leaves it unclaimed.
    /// </summary>
    [Theory]
    [InlineData(RewardType.crate, "tool_crate,3", null, true, 3)]
    [InlineData(RewardType.crate, "tool_crate,3,4", null, true, 1)]
    [InlineData(RewardType.crate, "tool_crate,many", "Broken crate amount for reward! tool_crate,many,level: 1", true, 0)]
    [InlineData(RewardType.crate, "lost,2", "Missing crate for reward! lost, level: 1", true, 0)]
    [InlineData(RewardType.deco_skin, "lost", "Missing deco skin for reward! level: lost,level: 1", true, 0)]
    [InlineData(RewardType.coins, "many", null, true, 0)]
    [InlineData(RewardType.none, "", "trying to claim an empty reward?!", false, 0)]
    [InlineData(null, "", "Missing level config", false, 0)]
    public void An_odd_reward_pays_what_it_can(RewardType? kind, string parameter, string? error, bool isClaimed, int crates)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 1), EventPlay.Season);
        // Row 1 is level 1 of the spring fair. For a null kind it becomes a blank row, so the
        // lookup by season and level finds nothing.
        Game.ConfigManager.Get<SeasonPassConfig>().SeasonLevels[1] = kind is null
            ? new()
            : new() { SeasonId = "spring_fair", SeasonLevel = 1, Reward = kind.Value, RewardParam = parameter };
        var before = Purse;
        if (error is not null)
        {
            game.ExpectError(error);
        }

        game.Send(new SeasonalPassRewardClaimedMsg(1, IsPremium: false));

        // No case may touch the purse, not even the coins reward with an unreadable amount, which
        // is passed over without an error.
        Assert.Equal((before, isClaimed, crates), (Purse, Pass.Levels[1].IsRewardClaimed.Value, Game.Player.CratesInventory.Count));
    }

    [Theory]
    [InlineData(RewardType.none, "Missing resource for reward! level: 1, isPremium? False", false)]
    [InlineData(RewardType.diy_recipe, "Missing diy for reward! lost,level: 1, isPremium? False", false)]
    [InlineData(RewardType.resource, "Seasonal reward is neither a resource nor a diy : lost", true)]
    public void A_reward_that_cannot_be_pictured_is_reported_and_the_track_still_opens(RewardType kind, string error, bool toCrashReporter)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 1), EventPlay.Season);
        // The premium half is a valid gems reward, so the one error reported comes from the free
        // half.
        Game.ConfigManager.Get<SeasonPassConfig>().SeasonLevels[1] =
            new() { SeasonId = "spring_fair", SeasonLevel = 1, Reward = kind, RewardParam = "lost", PremReward = RewardType.gems };
        List<string> reports = [];
        game.World.Publisher.Reported += report => reports.Add(report.Message);
        // Two of the kinds log an error, which must be announced beforehand; the third goes to the
        // crash reporter and is collected in the list instead.
        if (!toCrashReporter)
        {
            game.ExpectError(error);
        }

        game.OpenSeasonTrack();

        Assert.True(game.ClaimButton(1).IsShown);
        Assert.Equal(toCrashReporter, reports.Contains(CrashLog.Prefix + error));
    }

    [Fact]
    public void A_craft_closes_the_track_and_a_skin_is_shown_on_its_decoration()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 20), EventPlay.Season);
        game.OpenSeasonTrack();

        game.ClaimSeasonReward(3);
        Assert.True(RecipeHelper.IsRecipeUnlocked(Game.Player.HistoricalData, "maypole"));
        // The track steps aside for the craft that was just unlocked, which is why it has to be
        // opened again before the next claim.
        Assert.False(game.IsOpen<SeasonalPassProgressionWindow>());

        game.OpenSeasonTrack();
        game.ClaimSeasonReward(20);
        game.WaitFor<DecorationsShopWindow>();
        Assert.True(DecorationsHelper.IsAssetUnlocked(Game.Player.Decorations, "flowers_arch", "arch_tulips"));
    }

    [Fact]
    public void A_claim_takes_the_player_to_the_craft_or_the_skin_before_it_is_ticked_off()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 20), EventPlay.Season);
        List<string> told = [];
        Game.Messenger.Subscribe<SeasonalPassDiyClaimedMsg>(_ => told.Add("craft"));
        Game.Messenger.Subscribe<ClickDecorationViewIndicatorMsg>(_ => told.Add("skin"));
        // Notes whether the track is still open at the moment of ticking off, so the expected
        // plain "ticked" also proves that it had closed by then.
        Game.Messenger.Subscribe<SeasonalPassClaimProgressMsg>(_ => told.Add(game.IsOpen<SeasonalPassProgressionWindow>() ? "ticked, track open" : "ticked"));

        game.OpenSeasonTrack();
        game.Send(new SeasonalPassRewardClaimedMsg(3, IsPremium: false));
        game.OpenSeasonTrack();
        game.Send(new SeasonalPassRewardClaimedMsg(20, IsPremium: false));

        Assert.Equal(["craft", "ticked", "skin", "ticked"], told);
    }

    [Fact]
    public void A_pass_bought_for_another_season_is_counted_as_spent_but_gives_no_premium()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);

        game.Send(new SeasonalPassPremiumBoughtMsg("winter_lights", Game.Constants.SEASONAL_PREMIUM_IAP));

        // The money was really spent and is counted, but the season id in the message does not
        // match the running one, so the pass stays free.
        Assert.Equal((false, 4.99f), (Pass.IsPremium.Value, Game.Player.SpentInUsd.Value));
    }

    [Fact]
    public void The_tracks_buttons_do_not_sink_and_a_lower_level_takes_the_ivy_back_as_it_grows()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 5), EventPlay.Season);
        game.OpenSeasonTrack();
        var window = game.Find<SeasonalPassProgressionWindow>();
        // Picks three buttons: the close button by its type, the other two by name.
        var buttons = window.Descendants().OfType<Button>().Where(button => button is CloseButton || button.Name is "Info" or "Activate");
        Assert.Equal([1, 1, 1], buttons.Select(button => button.PressedScale));
        var ivy = window.Descendants().OfType<SeasonIvy>().Single();
        // Levels count from 0, so level 5 fills 6 of the 21 parts. The float parameter keeps the
        // division from being cut to a whole number.
        var fillOf = (float level) => (level + 1) / Pass.Levels.Count;
        int Leaves() => window.Descendants().Count(node => node is { Name: "Leaf", Active: true });
        Assert.Equal((fillOf(5), 10), (ivy.Fill, Leaves()));

        Pass.SP.Set(2, 1);
        game.Wait(0.3f);
        // After 0.3 s the ivy has not moved yet; the change begins after a delay and has settled
        // 1.5 s later, with two leaves for each level: 10 at level 5 and 4 at level 2.
        Assert.Equal(fillOf(5), ivy.Fill, 0.001f);
        game.Wait(1.5f);

        Assert.Equal(fillOf(2), ivy.Fill, 0.001f);
        Assert.Equal(4, Leaves());
    }

    /// <summary>
    /// Levels 0 and 20 are the two ends of the track; level 11 lies inside it and is tried on a
    /// normal and on a taller canvas.
    /// </summary>
    [Theory]
    [InlineData(0, 1920)]
    [InlineData(11, 1920)]
    [InlineData(11, 2520)]
    [InlineData(20, 1920)]
    public void The_track_opens_with_the_players_level_in_view(int level, float canvasHeight)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level), EventPlay.Season with { CanvasHeight = canvasHeight });

        game.OpenSeasonTrack();

        var (view, cell) = (game.Find<SeasonTrack>().CanvasBounds, game.Find<SeasonalPassRewardView>(cell => cell.Level == level));
        // Checks points 150 units above and below the centre, so the cell must be in view with
        // some room and not just touch the edge.
        Assert.True(view.Contains(cell.CanvasCenter + new Vector2(0, 150)) && view.Contains(cell.CanvasCenter - new Vector2(0, 150)));
    }

    [Fact]
    public void A_level_reached_between_two_openings_grows_the_ivy_once_and_lights_the_buttons_badge_until_claimed()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        var button = game.Find<SeasonalPassProgressionButton>();
        // Opening and closing the track first settles its state at level 0, so that the growth
        // seen later belongs to the new level alone.
        game.OpenSeasonTrack();
        game.Dismiss<SeasonalPassProgressionWindow>("CloseButton");
        Assert.Empty(button.Shown<Badge>());

        SeasonalPassHelper.AddSp(Game.Player, 30);
        game.Wait(2);

        // The 30 points reach level 1, which fills (1 + 1) / 21 of the ivy; the last argument is
        // the number of decimals compared.
        Assert.Equal(2f / 21, game.Find<SeasonIvy>().Fill, 3);
        Assert.Single(game.Sounds, "season_tier_gain");
        Assert.Single(button.Shown<Badge>());
        game.ClaimSeasonReward(1);
        Assert.Empty(button.Shown<Badge>());
    }

    [Fact]
    public void The_last_level_reached_with_the_track_open_lights_its_cell_pops_its_buttons_and_loops_only_once_it_blooms()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        game.OpenSeasonTrack();
        var last = Pass.Levels[^1].Level;
        var reward = game.SeasonReward(last);
        var marker = game.Find<SeasonalPassRewardView>(cell => cell.Level == last).Shown<SeasonStageMarker>().Single();
        game.ScrollTo(marker);

        // Far more points than the whole track needs, so the jump goes straight to the last level.
        SeasonalPassHelper.AddSp(Game.Player, 100_000);
        var token = marker.Children.OfType<Image>().Single();
        List<(bool IsLit, float ButtonScale, int Effects, float TokenScale)> looks = [];
        // The waits add up, so the looks are taken at 0.75, 1.15, 1.45 and 1.8 s: the cell is lit
        // by the second, the further effect runs by the third, and the claim button has its full
        // size by the fourth.
        foreach (var seconds in new[] { 0.75f, 0.4f, 0.3f, 0.35f })
        {
            game.Wait(seconds);
            looks.Add((reward.Background.Color == Color.White, reward.GetClaimButton().Scale.X, marker.Shown<Particles>().Count(), token.Scale.X));
        }

        Assert.Equal([(false, 0, 1), (true, 0, 1), (true, 0, 2), (true, 1, 2)], looks.Select(look => (look.IsLit, look.ButtonScale, look.Effects)));

        // The token punches from 1.1 s, as on every level reached, before the bloom's own punch at 1.3 s.
        Assert.Equal((1, false), (looks[0].TokenScale, looks[1].TokenScale == 1));
        Assert.Equal(1, reward.GetClaimButton().PressedScale);
    }

    [Fact]
    public void The_offer_reopens_without_a_wait_left_from_an_earlier_purchase_and_its_buttons_do_not_sink()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        game.OpenSeasonTrack();
        game.OpenPremiumOffer();
        // Leaves the store's question unanswered, so the busy indicator is still on when the
        // window is closed below.
        game.Click("SeasonalPassBuyPremiumWindow/Buy");
        var offer = game.Find<SeasonalPassBuyPremiumWindow>();
        Assert.Single(offer.Descendants().OfType<BusyIndicator>(), busy => busy.Active);

        // Closed and opened through the window manager, since the purchase is still pending; the
        // window object is the same, so its busy state has to be reset on opening.
        Game.WindowsManager.Close<SeasonalPassBuyPremiumWindow>();
        Game.WindowsManager.Open<SeasonalPassBuyPremiumWindow>();
        game.Wait(0.8f);

        Assert.DoesNotContain(offer.Descendants().OfType<BusyIndicator>(), busy => busy.Active);
        Assert.DoesNotContain(offer.Descendants().OfType<Image>(), image => image.Sprite == Art.Get("UI/Theme/rays"));
        Assert.All(offer.Descendants().OfType<Button>().Where(button => button.Enabled), button => Assert.Equal(1, button.PressedScale));
        game.ExpectError("Purchase failed");
        // Answers the purchase left open above, which then fails with the error expected here.
        game.Choose("Cancel");
    }

    [Fact]
    public void A_purchase_is_told_in_order_and_the_offer_shrinks_away_at_once_to_the_tracks_chime_alone()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        game.OpenSeasonTrack();
        game.OpenPremiumOffer();
        List<string> told = [];
        Game.Messenger.Subscribe<PurchaseGemMsg>(_ => told.Add("purchase"));
        Game.Messenger.Subscribe<SeasonalPassPremiumBoughtMsg>(_ => told.Add("bought"));
        Game.Messenger.Subscribe<TriggerSeasonalPremiumUnlockVfxMsg>(_ => told.Add("effect"));

        game.Click("SeasonalPassBuyPremiumWindow/Buy");
        // Cleared after the click on the offer and before the store's answer, so just the sounds
        // of the completed purchase are left to compare.
        game.Sounds.Clear();
        game.Choose("Buy");
        // The short timeout is part of the check: the offer has to be gone within a quarter of a
        // second.
        game.WaitUntil(() => !game.IsOpen<SeasonalPassBuyPremiumWindow>(), timeout: 0.25f);

        Assert.Equal(["purchase", "bought", "effect"], told);
        Assert.Equal(["season_reward_gain"], game.Sounds.Where(sound => sound.StartsWith("season", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cancelled_purchase_can_be_tried_again_and_the_pass_is_saved_at_once_even_without_its_store_row()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        game.OpenSeasonTrack();
        game.OpenPremiumOffer();
        // Without the store row the purchase cannot find its id and reports "NULL", but it must
        // still go through.
        Game.ConfigManager.Get<IAPStoreConfig>().IAPStore.Clear();
        game.ExpectError("Purchase failed");
        var results = game.Record<PurchaseGemMsg>();

        game.Click("SeasonalPassBuyPremiumWindow/Buy");
        game.Choose("Cancel");
        Assert.False(Pass.IsPremium.Value);
        game.Click("Failure/Ok");
        game.Click("SeasonalPassBuyPremiumWindow/Buy");
        game.Choose("Buy");
        // Launched again right after the purchase with no wait between, so the pass is there just
        // if the purchase itself saved it.
        game.Launch();
        game.FinishLoading();

        Assert.Equal([("NULL", false), ("NULL", true)], results.Select(result => (result.IapId, result.Success)));
        Assert.True(Pass.IsPremium.Value);
    }

    [Fact]
    public void A_season_that_is_over_cannot_be_paid_for_even_before_the_server_says_so()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season.InTheLastHour);
        game.OpenSeasonTrack();
        game.OpenPremiumOffer();
        // The server's answer never arrives, so the game's own clock has to close both windows.
        game.World.Network.Break("/season_pass", Offline.Fault.Stall);

        game.PassSeasonEnd();

        Assert.False(game.IsOpen<SeasonalPassBuyPremiumWindow>() || game.IsOpen<SeasonalPassProgressionWindow>());
    }

    [Fact]
    public void A_purchase_that_outlasts_the_season_buys_the_next_ones_pass()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season.InTheLastHour);
        game.OpenSeasonTrack();
        game.OpenPremiumOffer();
        game.Click("SeasonalPassBuyPremiumWindow/Buy");

        game.PassSeasonEnd();
        // The store's answer comes after the change of season, so the pass goes to the season
        // running at that moment, not to the one in which Buy was clicked.
        game.Choose("Buy");

        Assert.Equal(("winter_lights", true, 4.99f), (Pass.SeasonId.Value, Pass.IsPremium.Value, Game.Player.SpentInUsd.Value));
        game.Dismiss<SeasonalPassIntroWindow>("Start");
    }
}
