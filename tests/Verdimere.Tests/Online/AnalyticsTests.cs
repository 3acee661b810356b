/*
 * Runs a driven game and compares the analytics it sends, event by event, with what each action
 * should cause. The tests read three traces: events recorded from the publisher, messages in the
 * game's log, and lines in the journal file. Settings and simulated delays are put in place
 * between Prepare and Launch, and code that needs a running game comes after the launch. Most
 * comparisons are of whole sequences, so an extra, missing or reordered event fails them. The last
 * test drives no game and writes journals straight to a simulated disk.
 */
using Newtonsoft.Json.Linq;
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_first_start_reports_its_three_steps_to_three_providers_and_once_to_the_file()
    {
        using var game = GameDriver.Prepare();
        List<TrackedEvent> events = [];
        // Subscribing before the launch is what catches the start events, which are raised while
        // the game is still loading.
        game.World.Publisher.Tracked += events.Add;

        game.Launch();
        game.FinishLoading();

        // The journal holds one JSON object per line. A step must appear there once, although the
        // publisher raises it once for each provider.
        var steps = File.ReadLines(Path.Combine(game.Folder, AnalyticsJournal.FileName)).Select(JObject.Parse)
            .Where(line => (string?)line["name"] == "GameStart");
        Assert.Equal(["001", "002", "003"], steps.Select(line => (string?)line["parameters"]!["step"]));
        Assert.Equal(
            [AnalyticsProvider.GameAnalytics, AnalyticsProvider.ProductAnalytics, AnalyticsProvider.Publisher],
            events.Where(tracked => tracked.Data.Values.Contains("003")).Select(tracked => tracked.Provider));
        // The first play time must lie between the clock value the driver was prepared with and
        // the present game time, both ends included.
        Assert.InRange(Game.Player.HistoricalData.FirstTimePlayed, game.Options.Now, Game.TimeManager.Now);
    }

    [Fact]
    public void Events_whose_parameters_are_worked_out_say_what_happened()
    {
        // The purse is 70 coins and 20 gems, and the state carries over from one check to the
        // next. Spending 5 gems therefore leaves 15 and adding 5 coins leaves 75, the balances
        // that later lines expect; reordering the checks changes those numbers.
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(70, 20)));
        var events = game.RecordAnalytics();
        // The repeated water1 is deliberate input: equal products are summed into one parameter,
        // so the lists below read water1=2 and water2=1.
        List<ProductData> products = [new("water1", 1), new("water2", 1), new("water1", 1)];

        // With no expected text the action must send nothing at all, so a change of zero is not
        // reported.
        Expect(() => Game.Player.SoftCurrency.Add(0, CurrencyActionSource.debug));
        // One spend gives two events: the balance event carries the signed amount -5, the standard
        // one the positive value 5.
        Expect(
            () => Game.Player.HardCurrency.Spend(5, CurrencyActionSource.speed_plants),
            "GemsBalance amount=-5 source=speed_plants balance=15 player_level=2",
            "spend_virtual_currency virtual_currency_name=Gems value=5 item_name=speed_plants");
        Expect(
            () => Game.Player.SoftCurrency.Add(5, CurrencyActionSource.debug),
            "CoinsBalance amount=5 source=debug balance=75 player_level=2",
            "earn_virtual_currency virtual_currency_name=Coins value=5");
        Hear(new PlantSpeedupActivatedMsg("rose", 5), "SpeedPlant plant_id=rose hc_amount=5", "speedp");
        Hear(new PlotUnlockedMsg(10, 0), "UnlockPlot currency=SC price=10 player_level=2");
        // A second price above zero decides the currency: (10, 0) is reported as SC at 10, (10, 5)
        // as HC at 5.
        Hear(new PlotUnlockedMsg(10, 5), "UnlockPlot currency=HC price=5 player_level=2");
        Hear(new LanternClaimMsg(products, "free"), "LanternClaim price=free player_level=2 resource_water1=2 resource_water2=1");
        Hear(new OrderRemovedMsg(products), "SkipOrder resource_water1=2 resource_water2=1");
        Hear(
            new CompleteOrderMsg([new("water1", 3)], 7, 9, null, MarketOrderType.Normal),
            "ClaimOrder xp_amount=7 sc_amount=9 player_xp=0 player_sc=75 player_level=2 order_type=normal resource_water1=3");
        // The source is the same in both messages, so it is the crate id that decides whether an
        // event goes out.
        Hear(new AddCrateMsg("nursery_crate", CrateSource.season_pass));
        Hear(new AddCrateMsg("seasonal_crate", CrateSource.season_pass), "AcquireSPCrate source=season_pass player_level=2");
        // The double space matters: the helper puts one blank before each key, so the second
        // belongs to the event's name or key itself.
        Hear(new OverriddenPlayerDataMsg(UseLocalOnMerge: true), "StateOverride  chosen_state=device");
        // Seconds are cut off, not rounded: 12.9 becomes 12.
        Hear(new DialogueFinishedMsg("hi", TimeSpan.FromSeconds(12.9), true), "DialogueComplete dialogue_id=hi finished=skip time_s=12");
        // The pack id is empty here, and the tip jar flag supplies the reported name. No reason is
        // expected for a success, unlike the failed purchase below.
        Hear(new PurchaseCoinsMsg("", true, TipJar: true, false), "PurchaseCoins pack_id=tipjar iap_success=True player_level=2");
        Hear(
            new PurchaseGemMsg("gems", false, OrvanePurchaseFailureReason.UserCancelled),
            "PurchaseGems iap_id=gems iap_success=False player_level=2 reason=UserCancelled");
        Hear(new FBEvent(Login: false), "SocialLogin action_taken=logout");
        Hear(new ServerResponsesFailed(FailErrorCodes.TLQ), "NoConnection error_code=TLQ");
        Hear(new InterstitialStarted("quest", IsLowCpi: true), "WatchFS source=quest player_level=2 is_lowcpi=True");
        // A null value prints as nothing, so this text alone cannot tell null from an empty
        // string. The recorded events stay in the list until the next check, which lets the
        // assertion below look at the value itself.
        Hear(new NewUserIdMsg(null, "u2"), "NewUserId old_id= new_id=u2");

        // A field that the message leaves out goes out as it is, not as an empty text.
        Assert.Null(events.Single().Data["old_id"]);
        Hear(
            new LevelUpEvent(),
            "LevelUp new_level=2 player_xp=0 sc_amount=75 hc_amount=15 total_plants=0",
            "level2",
            "level_up level_up=2");

        void Hear<T>(T message, params string[] expected)
            where T : struct, IMessage => Expect(() => game.Send(message), expected);

        // Clears the list before the action rather than after it, so the caller can still inspect
        // the last events. Each event becomes its name followed by " key=value" pairs in their
        // stored order, and the comparison happens at once, so the action must send its events
        // before it returns.
        void Expect(Action cause, params string[] expected)
        {
            events.Clear();
            cause();
            Assert.Equal(expected, events.Select(one => one.Name + string.Concat(one.Data.Select(pair => $" {pair.Key}={pair.Value}"))));
        }
    }

    /// <summary>
    /// The token's place differs by case: for level 3 it stands between the two level events, for
    /// the reset step it comes before the Tutorial event. Step 0 has no token, but its Tutorial
    /// event is still sent and an error is logged.
    /// </summary>
    [Theory]
    [InlineData("level 3", "LevelUp leveln level_up")]
    [InlineData("reset step", "tutend Tutorial")]
    [InlineData("step 0", "Tutorial")]
    public void The_attribution_token_of_a_level_or_tutorial_step_keeps_its_place_beside_the_custom_event(string what, string expected)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(3)));
        var events = game.RecordAnalytics();
        if (what == "step 0")
        {
            game.ExpectError("Tutorial has experienced an error during step report");
        }

        if (what == "level 3")
        {
            game.Send(new LevelUpEvent());
        }
        else
        {
            game.Send(new TutorialStepComplete(what == "step 0" ? 0 : Game.Constants.RESET_PROGRESS_TUTORIAL_ID));
        }

        Assert.Equal(expected, string.Join(' ', events.Select(tracked => tracked.Name)));
        // Checks both directions: the error is present for step 0 and absent in the other cases.
        Assert.Equal(what == "step 0", game.Logged.Any(entry => entry.Message == "Tutorial has experienced an error during step report"));
    }

    [Fact]
    public void Milestones_are_reported_when_they_are_reached_and_not_again()
    {
        // Two views are already saved, so the three visits raise the count to 3, 4 and 5. inter4
        // must come at 4 and not return at 5.
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Player.HistoricalData.FSViewed.Value = 2));
        // Stored before the restart, so that the restarted game finds the count already there.
        Game.Host.Preferences.SetInt("OrvaneTrumo_GameCount", 8);
        var events = game.RecordAnalytics();
        game.Restart();

        for (var visit = 0; visit < 3; visit++)
        {
            Game.Player.HistoricalData.FSViewed.Value++;
            Game.Player.HistoricalData.RVWatched.Value++;
            game.OpenBoard("nursery");
            game.LeaveBoard();
        }

        // Publisher events are left out because ordinary play sends them too; the remaining
        // providers must receive just these three, in this order.
        Assert.Equal(
            ["inter4", "video2", "unlock_achievement"],
            events.Where(tracked => tracked.Provider != AnalyticsProvider.Publisher).Select(tracked => tracked.Name));
    }

    [Fact]
    public void Attribution_events_wait_for_the_sdk_in_their_order()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        // Must be set before the launch, since it delays the SDK long enough for the calls below
        // to find it uninitialised.
        game.World.Publisher.SecondsToInitialize = 2;
        game.Launch();
        var events = game.RecordAnalytics();

        // The empty token in the middle must be dropped, while the two around it are queued and
        // later sent in the order they were tracked.
        Array.ForEach(["first1", "", "second"], Game.AnalyticManager.TrackAdjustEvent);
        Assert.Empty(events);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("Adjust NOT initialized queuing event...first1", StringComparison.Ordinal));
        game.FinishLoading();

        Assert.Equal(["first1", "second"], events.Where(one => one.Provider == AnalyticsProvider.Attribution).Select(one => one.Name));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("DEBUG")]
    public void Each_event_is_logged_with_its_parameters_only_at_the_debug_level(string? level)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        if (level is not null)
        {
            // With two dollar signs only doubled braces are filled in, so the single ones remain
            // as JSON. The file has to exist before ReadSettings, and both come before the launch;
            // the null case writes no file and runs on the defaults.
            File.WriteAllText(Path.Combine(game.Folder, Settings.FileName), $$"""{ "Publisher": { "OrvaneLogLevelInEditor": "{{level}}" } }""");
            game.ReadSettings();
        }

        game.Launch();
        game.FinishLoading();
        Game.AnalyticManager.TrackEvent("Sample", new Dictionary<string, object?> { ["a"] = 1, ["b"] = "x" });
        Game.AnalyticManager.TrackAdjustEvent("tok123");
        Game.AnalyticManager.TrackFirebaseEvent("sample_standard");

        var logged = game.Logged.Select(entry => entry.Message).ToList();
        // Messages are matched whole: a custom event is logged with one "key, value" line per
        // parameter and a closing line break.
        string[] lines = ["Tracking event :: Sample\na, 1\nb, x\n", "Tracking adjust event :: tok123", "Tracking firebase event :: sample_standard"];
        // One assertion serves both cases: each line must be present at the debug level and absent
        // without it.
        Assert.All(lines, line => Assert.Equal(level is not null, logged.Contains(line)));
        Assert.Equal(level is not null, logged.Any(message => message.StartsWith("Tracking event :: GameStart", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_file_stays_bounded_across_launches_and_a_full_disk_troubles_nobody()
    {
        var disk = new FaultyDisk();
        var large = new TrackedEvent(AnalyticsProvider.Publisher, new string('x', 10_000), new Dictionary<string, object?>());
        // Each round builds a new journal on the same disk, as a new launch would. The hundred
        // names alone come to a million characters, yet two files within the limit must be all
        // that remains.
        for (var launch = 0; launch < 100; launch++)
        {
            new AnalyticsJournal(disk, "data", TimeProvider.System).Add(large);
        }

        Assert.Equal(2, disk.Files.Count);
        Assert.All(disk.Files.Values, text => Assert.InRange(text.Length, 1, AnalyticsJournal.MostCharactersInAFile));

        // The disk fails from its next operation onwards, and Add must not throw. HasFailed then
        // proves that the failure was really met, without which the test would show nothing.
        disk.FailAt(0, staysDown: true);
        new AnalyticsJournal(disk, "data", TimeProvider.System).Add(large);
        Assert.True(disk.HasFailed);
    }
}
