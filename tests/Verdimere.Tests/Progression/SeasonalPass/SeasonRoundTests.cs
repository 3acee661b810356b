/*
 * Plays a whole game through GameDriver across the moment a seasonal pass ends, and checks what is
 * paid, what is saved and which windows follow. A test starts from a prepared save, drives the end
 * by clock, restart, debug message or server answer, then compares the state of the static Game
 * with values taken beforehand. Tests that must change remote settings or the server before
 * loading use Prepare, Launch and FinishLoading in that order; the others use Start. Later tests
 * replace the server's season answer and count requests to see when the game asks again.
 */
using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class SeasonRoundTests
{
    /// <summary>
    /// Read through Game.Player on each use, so after a restart or a season change the asserts see
    /// the current pass and not a reference held from before.
    /// </summary>
    private static SeasonalPassData Pass => Game.Player.LiveOps.SeasonalPass;

    private static IEnumerable<OrderData> SeasonalOrders => Game.Player.Market.CurrentOrders.Where(MarketDataHelper.IsSeasonal);

    /// <summary>
    /// A lazy query that flattens the seasonal orders into the ids of their products; it is empty
    /// both when no seasonal order exists and when such orders ask for nothing.
    /// </summary>
    private static IEnumerable<string> SeasonProducts => Game.Player.Market.CurrentOrders
        .Where(MarketDataHelper.IsSeasonal).SelectMany(order => order.Resources).Select(line => line.TypeId);

    [Fact]
    public void At_the_seasons_end_pending_rewards_are_paid_and_the_next_season_takes_over()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 4), EventPlay.Season.InTheLastHour);
        game.OpenSeasonTrack();
        // Taken before the end, so that the later sum shows just what the unclaimed levels 1 to 4
        // pay: 100 coins, 5 gems and the maypole recipe.
        var (coins, gems) = (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value);
        Assert.All(Assert.Single(SeasonalOrders).Resources, line => Assert.StartsWith("tulip", line.TypeId));

        game.PassSeasonEnd();

        Assert.False(game.IsOpen<SeasonalPassProgressionWindow>());
        Assert.Equal((coins + 100, gems + 5), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
        Assert.True(RecipeHelper.IsRecipeUnlocked(Game.Player.HistoricalData, "maypole"));
        Assert.All(Assert.Single(SeasonalOrders).Resources, line => Assert.StartsWith("holly", line.TypeId));
        Assert.Equal(["hollyplant", "tulipplant"], Game.Player.HistoricalData.SeasonalPlants);
        var intro = game.WaitForAnnouncement<SeasonalPassIntroWindow>();
        Assert.DoesNotContain(intro.Descendants().OfType<Image>(), image => image.Sprite == Art.Get("UI/Theme/rays"));
        Assert.Equal(1, game.Find<Button>(button => button.Name == "Start").PressedScale);
        game.Dismiss<SeasonalPassIntroWindow>("Start");
        var survey = game.WaitForAnnouncement<SeasonalPassSurveyWindow>();
        Assert.Contains("Spring Fair", survey.ShownTexts());
        // Two survey buttons and the track's button on the main screen make the three values; a
        // pressed scale of 1 means that the button keeps its size when held.
        Assert.Equal(
            [1, 1, 1],
            survey.Descendants().OfType<TextButton>().Append<Button>(game.Find<SeasonalPassProgressionButton>()).Select(button => button.PressedScale));
        Assert.Single(survey.Descendants().OfType<SeasonPanel>().Single().Landscape.Descendants().OfType<Image>());
        game.Dismiss<SeasonalPassSurveyWindow>("Yes");
        Assert.Equal([Game.ConfigManager.Get<SettingsConfig>().SEASONAL_SURVEY_URL], game.Platform.OpenedLinks);
        // The new season starts at level 0 with the survey flag cleared, although the survey of
        // the old one has just been answered.
        Assert.Equal(("winter_lights", 0, false), (Pass.SeasonId.Value, Pass.SP.Level, Pass.HasDoneSurvey.Value));
        game.OpenSeasonTrack();
        Assert.Contains(game.SeasonReward(3).Shown<Image>(), image => image.Sprite == Game.ResourceManager.GetDIYSprite("winterwreath"));
    }

    [Fact]
    public void A_season_that_ended_while_the_game_was_closed_pays_once_and_leaves_the_garden_alone()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 20), EventPlay.Season.InTheLastHour);
        var coins = Game.Player.SoftCurrency.Value;

        // The season has less than an hour left, so two hours away carry it past its end while no
        // game is running to notice.
        game.Restart(away: TimeSpan.FromHours(2));
        game.Dismiss<SeasonalPassIntroWindow>("Start");
        game.Dismiss<TimeLimitedOfferWindow>("CloseButton");
        game.Dismiss<SeasonalPassSurveyWindow>("No");
        game.OpenMarket();
        // The second restart comes after the payment, so a reward that was still stored as due
        // would be paid again and push the sum below over its total.
        game.Restart();

        Assert.Equal(coins + 100 + 250 + 500 + 750, Game.Player.SoftCurrency.Value);
        Assert.True(Garden.DecorationsHelper.IsAssetUnlocked(Game.Player.Decorations, "flowers_arch", "arch_tulips"));
        Assert.Empty(game.Platform.OpenedLinks);
    }

    [Fact]
    public void A_claim_that_the_seasons_end_overtakes_is_paid_once()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 1), EventPlay.Season);
        game.OpenSeasonTrack();
        var coins = Game.Player.SoftCurrency.Value;

        game.Click(game.ClaimButton(1));
        // Sent straight after the click with no wait between, so the claim and the payout at the
        // season's end compete for the same level 1 reward; paying both would give 200 coins
        // instead of 100.
        game.Send(new DebugEndSeasonalPassMsg());
        game.Wait(1);

        Assert.Equal(coins + 100, Game.Player.SoftCurrency.Value);
        Assert.False(game.IsOpen<SeasonalPassProgressionWindow>() || game.Shows<SeasonalPassProgressionButton>());
        Assert.Empty(SeasonProducts);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_season_ended_by_hand_offers_the_survey_only_to_the_chosen_and_only_once(bool isChosen, bool wasAsked, bool isAsked)
    {
        using var game = GameDriver.Prepare(
            EventSaves.InSeason(level: 1).With(save => save.Player.LiveOps.SeasonalPass.HasDoneSurvey.Value = wasAsked), EventPlay.Season);
        // Set between Prepare and Launch, so that the flag is in place when the game first loads
        // its remote settings.
        game.World.Publisher.RemoteItems.OfType<ABRemoteSettings>().Single().SeasonalSurvey_FeatureFlag = isChosen;
        game.Launch();
        game.FinishLoading();

        game.Send(new DebugEndSeasonalPassMsg());
        // Either outcome ends the wait, because the cases differ in whether a survey window comes
        // up at all.
        game.WaitUntil(() => Game.QueueManager.IsIdle || game.IsOpen<SeasonalPassSurveyWindow>());
        game.Send(new DoSeasonalPassSurveyMsg());

        Assert.Equal(isAsked, game.IsOpen<SeasonalPassSurveyWindow>());
        // The link depends on being chosen alone. In the third case (true, true) no window is
        // offered, yet the message sent by hand still opens one link.
        Assert.Equal(isChosen, game.Platform.OpenedLinks.Count == 1);
    }

    [Fact]
    public void A_survey_whose_pictures_cannot_be_loaded_is_not_offered()
    {
        using var game = GameDriver.Prepare(EventSaves.InSeason(), EventPlay.Season);
        game.World.Publisher.RemoteItems.OfType<ABRemoteSettings>().Single().SeasonalSurvey_FeatureFlag = true;
        game.Launch();
        game.FinishLoading();
        // Changed after loading, so the running season has an id without assets; both the survey's
        // own error and the failed load of its folder are expected.
        Pass.SeasonId.Value = "lost";
        game.ExpectError("Cannot show survey because cannot load lost assets!");
        game.ExpectError("SeasonalPass/lost/");

        game.Send(new DebugEndSeasonalPassMsg());
        game.WaitUntil(() => Game.QueueManager.IsIdle);

        // The flag must stay false, as a survey that was never shown does not count as done.
        Assert.False(game.IsOpen<SeasonalPassSurveyWindow>() || Pass.HasDoneSurvey.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void A_delivery_at_the_seasons_end_is_either_paid_or_leaves_the_products(float secondsBeforeTheEnd)
    {
        // The 30 points are just enough for level 1, whose 100 coins are then due when the season
        // ends.
        var save = EventSaves.InSeason().With(save => save.AddDeliverableSeasonOrder(points: 30));
        using var game = GameDriver.Start(save, EventPlay.Season.InTheLastHour);
        var coins = Game.Player.SoftCurrency.Value;
        game.OpenMarket();

        game.Click("Deliver");
        game.Wait(secondsBeforeTheEnd);
        game.PassSeasonEnd();
        game.Dismiss<SeasonalPassIntroWindow>("Start");
        game.Dismiss<SeasonalPassSurveyWindow>("No");
        game.CloseMarket();

        var tulips = Board.InventoryHelper.GetInventoryAmount(Game.Player.Inventory, "tulip1").CurrentValue;
        var earned = Game.Player.SoftCurrency.Value - coins;
        // With 1.5 s to go the delivery completes: the order's coins plus the 100 of level 1 are
        // earned and no tulips remain. With 0 s it is dropped whole: nothing is earned and the 3
        // tulips stay.
        Assert.Equal(secondsBeforeTheEnd > 0 ? (MarketSaves.OrderCoins + 100, 0) : (0, 3), (earned, tulips));
        // Points from the old order must not leak into the new season, nor may closing the market
        // bring up the track, as it does after a delivery in a running season.
        Assert.Equal((new Progression(0, 0), false), (Pass.SP, game.IsOpen<SeasonalPassProgressionWindow>()));
    }

    [Fact]
    public void An_intro_left_open_past_the_seasons_end_gives_way_to_the_next_one()
    {
        using var game = GameDriver.Start(Saves.MiddleGame, EventPlay.Season.InTheLastHour);
        game.WaitForAnnouncement<SeasonalPassIntroWindow>();

        game.PassSeasonEnd();

        // Both seasons use the same window type, so the season's name in the text is what tells
        // the new intro from the stale one.
        Assert.Contains("Winter Lights", game.WaitForAnnouncement<SeasonalPassIntroWindow>().ShownTexts());
        game.Click("SeasonalPassIntroWindow/Start");
        Assert.Equal(4, Game.Player.CratesInventory.Count(SeasonalPassHelper.IsCrateSeasonal));
    }

    [Fact]
    public void The_store_sells_the_seeds_of_the_running_season()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        game.OpenCrateStore();

        game.Click(game.OfferButton("buy_seasonal_crate"));

        Assert.All(Game.Player.CratesInventory.Single().ResourceQueue.Resources, drop => Assert.StartsWith("tulipplant", drop.Resource));
    }

    [Fact]
    public void A_season_that_the_sheets_lack_is_not_joined_and_the_game_still_starts()
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        // Replaced before Launch, so the very first answer names a season that the sheets do not
        // have; the pass must then stay without id and levels.
        game.World.Server.LiveEvents.SeasonPass = _ => Answer("lost", secondsLeft: 9000);
        game.ExpectError("\"lost\" cannot be joined");

        game.Launch();
        game.FinishLoading();

        Assert.Equal((null, 0), (Pass.SeasonId.Value, Pass.Levels.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refresh_that_fails_or_finds_no_time_left_is_repeated_a_minute_later(bool fails)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        // Recording begins after the start, so the request made while loading is not in the
        // counts.
        var requests = game.RecordRequests();
        game.World.Server.LiveEvents.SeasonPass = _ => Answer("spring_fair", secondsLeft: 0);
        if (fails)
        {
            game.World.Network.Break("/season_pass", Fault.ServerError);
            game.ExpectError("Error when getting SP data");
        }

        int FetchesAfter(TimeSpan time)
        {
            game.Skip(time);
            game.Wait(1);
            return requests.To("/season_pass").Count;
        }

        // Each step skips its time and then plays 1 s more. Nothing is asked in the first 179
        // minutes; the next 60 s bring the first request. After 55 s the retry is not yet due, and
        // 6 s later the minute is over and the second goes out. ToList runs the steps once and in
        // order, which matters because each one moves the clock.
        Assert.Equal([0, 1, 1, 2], new[] { 179 * 60, 60, 55, 6 }.Select(seconds => FetchesAfter(TimeSpan.FromSeconds(seconds))).ToList());
    }

    [Fact]
    public void A_season_with_nothing_to_ask_for_adds_no_order()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season.InTheLastHour);
        // Emptied while the old season runs, so the change of season finds no batch to build an
        // order from; the season itself must still be joined.
        Game.ConfigManager.Get<SeasonBatchesConfig>().SeasonBatches.Clear();
        game.ExpectError("no batch or no product");

        game.PassSeasonEnd();

        Assert.Equal("winter_lights", Pass.SeasonId.Value);
        Assert.Empty(SeasonProducts);
    }

    [Fact]
    public void The_saved_season_reported_again_keeps_its_points_and_claims_and_is_ready_again()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(level: 3, points: 7), EventPlay.Season);
        Pass.Levels[2].IsRewardClaimed.Value = true;
        game.World.Server.LiveEvents.SeasonPass = _ => Answer(Pass.SeasonId.Value!, secondsLeft: 9000);
        var (ready, answered, ended) = (game.Record<SeasonalPassReadyMsg>(), game.Record<OnSeasonPassResponseReady>(), game.Record<SeasonalPassEndedMsg>());

        game.Send(new SeasonalPassRefreshMsg());
        game.Wait(1);

        // The same id counts as a continuation: the pass is announced as ready again, but no end
        // is sent, which would have paid out and reset level 3 with its 7 points.
        Assert.Equal((1, 1, 0), (ready.Count, answered.Count, ended.Count));
        Assert.Equal(("3_7", true), (Pass.SP.ToString(), Pass.Levels[2].IsRewardClaimed.Value));
    }

    [Fact]
    public void A_disabled_season_ends_the_saved_one_and_is_asked_about_again_three_hours_later()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        var requests = game.RecordRequests();
        // The feature is off and the season id is null, which ends the saved season without
        // starting another, hence no ready message below.
        game.World.Server.LiveEvents.SeasonPass = _ => new(new(ApiFeatureState.DISABLED, new()), null, new((string?)null));
        var ready = game.Record<SeasonalPassReadyMsg>();

        game.Send(new SeasonalPassRefreshMsg());
        game.Wait(1);

        Assert.Equal((null, 0), (Pass.SeasonId.Value, ready.Count));
        // The next request hangs on this stored end time; the two skips below check it from both
        // sides, at 179 and at 180 minutes. The 2 s of tolerance cover the time played meanwhile.
        Assert.Equal(Game.TimeManager.Now.AddHours(3), LiveOpsHelper.FindEndTime<SeasonPassTransientData>()!.Value, TimeSpan.FromSeconds(2));
        game.Skip(TimeSpan.FromMinutes(179));
        game.Wait(1);
        Assert.Single(requests.To("/season_pass"));
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        Assert.Equal(2, requests.To("/season_pass").Count);
    }

    private static ApiSeasonPassResponse Answer(string seasonId, long secondsLeft) =>
        new(new(ApiFeatureState.ENABLED, new(SecondsUntilEnd: secondsLeft)), null, new(seasonId));
}
