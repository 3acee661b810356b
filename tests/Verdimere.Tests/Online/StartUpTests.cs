/*
 * Plays the game's start and checks its messages, its error screens and the player it loads when
 * server calls, the sheet cache, the publisher or the clock misbehave. GameDriver.Prepare gives a
 * game that has not started, so faults and expected log errors are set before Launch. Recorders
 * and subscriptions are attached after Launch, but before the waiting calls that play the frames
 * in which the messages go out. Results are then read from the static Game and from what the
 * driver finds on the screen.
 */
using Verdimere.Offline;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// With Room this fixes the length of the data folder in the cache test: 4095 - 45 = 4050
    /// characters.
    /// </summary>
    private const int MostInAPath = 4095;

    // Enough for the names at the top of the data folder, and too little for those in the cache.
    private const int Room = 45;

    /// <summary>
    /// The two amounts are easy to tell from a new player's, so finding 1234 and 56 after a start
    /// shows that this very save was loaded.
    /// </summary>
    private static readonly Save Garden = Saves.AfterTutorial.With(save => save.SetPurse(1234, 56));

    /// <summary>
    /// Built from the enumeration itself, so a new kind of fault joins the theories without a
    /// change here.
    /// </summary>
    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>()];

    /// <summary>
    /// Crosses six server paths with each fault. A row holds the path to break, the code that the
    /// popup must show, the error that the log must hold, and the fault. The two configuration
    /// files share code 4 and one error text, since either of them missing stops the start in the
    /// same way.
    /// </summary>
    public static TheoryData<string, int, string, Fault> VitalCalls
    {
        get
        {
            TheoryData<string, int, string, Fault> rows = [];
            foreach (var fault in Enum.GetValues<Fault>())
            {
                rows.Add("/authenticate/", 0, "(server=False trumo=True)", fault);
                rows.Add("/season_pass", 1, "Error when getting SP data", fault);
                rows.Add("/crates_keys", 2, "Error when getting Cnk data", fault);
                rows.Add("/timed_quests", 3, "Error when getting Tlq data", fault);
                rows.Add("/index.json", 4, "NO REMOTE CONFIGS!", fault);
                rows.Add("/BoardsConfig.json", 4, "NO REMOTE CONFIGS!", fault);
            }

            return rows;
        }
    }

    [Fact]
    public void A_fresh_install_runs_the_whole_road_in_order_and_in_the_same_frames_every_time()
    {
        var road = Travel();

        Assert.Equal(
            [
                nameof(OnServerStartedMsg), nameof(LoadPlayerDataMsg), nameof(InitializationCompleteMsg),
                nameof(ValidatePlayerDataFinishedMsg), nameof(LoadingComplete), nameof(ServerResponsesReady),
                nameof(StartLoadingCompleteSequence),
            ],
            road.Select(step => step.Message));
        // The second run is compared as pairs of message and frame number, so a message that comes
        // one frame later fails the test even if the order holds.
        Assert.Equal(road, Travel());
    }

    [Theory]
    [MemberData(nameof(VitalCalls))]
    public void A_vital_call_that_fails_shows_its_code_and_a_retry_finds_the_garden_intact(string call, int code, string error, Fault fault)
    {
        using var game = GameDriver.Prepare(Garden);
        // Read before Launch, as the state that a failed start is compared with.
        var saves = ReadSaves(game);
        game.World.Network.Break(call, fault);
        game.ExpectError(error);

        game.Launch();
        var loads = game.Record<LoadingComplete>();
        game.WaitFor<NoConnectionPopupWindow>(timeout: 50);

        Assert.Equal($"{code}", ((Label)game.Find("ErrorCode")).Text);
        Assert.Equal(1, ((Button)game.Find("Restart")).PressedScale);
        // Codes 1 to 3 belong to calls that fail after the player is loaded, so LoadingComplete
        // has gone out once. With code 0 or 4 the start stops before that message.
        Assert.Equal(code is >= 1 and <= 3, loads.Count == 1);
        // A start that never reached LoadingComplete must leave the save files as they were. Once
        // the player is loaded the files may rightly change, so they are not compared then.
        Assert.True(loads.Count == 1 || saves.SequenceEqual(ReadSaves(game)));

        // The network has to work again before the click, because the restart repeats the call
        // that failed.
        game.World.Network.Mend();
        game.Click("Restart");
        game.FinishLoading();

        Assert.Equal((1234, 56), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }

    [Theory]
    [InlineData("a file where its folder should be", "disk_fault_text_in_the_way")]
    [InlineData("a file where its folder's folder should be", "disk_fault_text_in_the_way")]
    [InlineData("a path too long", "disk_fault_text_too_long")]
    public void A_sheet_cache_that_cannot_be_written_is_told_as_the_disk_with_its_cause(string fault, string text)
    {
        var tooLong = fault == "a path too long";
        var root = Path.Combine(Path.GetTempPath(), $"verdimere-{Guid.NewGuid():N}");

        // The cache lies deepest of the game's folders, so a data folder just short of the system's limit fails there first.
        var folder = root;
        // Adds folders until the path has exactly 4050 characters. At a length of 3900 the next
        // name gets min(200, 149) = 149 letters, and the separator makes up the last one. Names
        // stop at 200 letters because common file systems allow no more than 255 in one name.
        while (folder.Length < MostInAPath - Room)
        {
            folder = Path.Combine(folder, new string('g', Math.Min(200, MostInAPath - Room - 1 - folder.Length)));
        }

        try
        {
            // The using declaration ends with the try block, so the game is disposed before the
            // finally block deletes its folder.
            using var game = GameDriver.Prepare(Garden, new DriverOptions { Folder = tooLong ? folder : null });
            var cache = SheetCache.FolderIn(game.Folder);
            if (fault == "a file where its folder should be")
            {
                // File.WriteAllText makes no folders, so the parent must exist before a file can
                // take the cache's place.
                Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
                File.WriteAllText(cache, "a file where the cache's folder should be");
            }
            else if (!tooLong)
            {
                File.WriteAllText(Path.GetDirectoryName(cache)!, "a file where the folder of the cache's folder should be");
            }

            // Both errors are announced before Launch: the general one for the configurations, and
            // the exception that carries the disk's own cause.
            game.ExpectError("NO REMOTE CONFIGS!");
            game.ExpectError("Exception");

            game.Launch();
            game.WaitFor<NoConnectionPopupWindow>(timeout: 50);

            Assert.True(game.ShowsText(Texts.Get("disk_fault_title")));
            Assert.True(game.ShowsText(Texts.Get(text)));
            Assert.Equal($"{(int)FailErrorCodes.Configs}", ((Label)game.Find("ErrorCode")).Text);

            // A new start cannot shorten the path that the game was launched with.
            Assert.Equal((!tooLong, tooLong), (game.Shows("Restart"), game.Shows("Quit")));
            if (tooLong)
            {
                game.Click("Quit");
                Assert.True(game.Platform.WasAskedToQuit);
            }
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, recursive: true);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_calls_that_are_not_vital_may_all_fail(Fault fault)
    {
        using var game = GameDriver.Prepare(Garden);
        foreach (var call in new[] { "/link/", "/associate_orvane_id/", "/storage", "/updatecheck", "/server_time", "/gifts" })
        {
            game.World.Network.Break(call, fault);
        }

        // Of the faults only a stall makes the loading of the player report that it got stuck; the
        // others end the calls without this error.
        if (fault == Fault.Stall)
        {
            game.ExpectError("Got stuck during getting PlayerData from Nakama");
        }

        game.Launch();
        game.FinishLoading();

        // A failed update check must not be taken for an order to update.
        Assert.False(game.IsOpen<ForceUpdateWindow>());
        Assert.Equal(1234, Game.Player.SoftCurrency.Value);
    }

    [Fact]
    public void The_watchdog_waits_while_consent_is_asked_and_a_late_answer_arms_it_once_more()
    {
        using var game = GameDriver.Prepare(Garden);
        // The publisher needs 12 seconds, longer than the watchdog's patience: the test of a stuck
        // start sees it bark within 6. Consent is asked from second 1 to second 10, which leaves
        // about 2 seconds of waiting after the answer, too few for a bark.
        game.World.Publisher.SecondsToInitialize = 12;
        game.Launch();
        var failures = game.Record<OnlineInitializationFailMsg>();

        game.Wait(1);
        game.Send(new Shop.ShowGDPRMsg());
        game.Wait(9);
        game.Send(new Shop.HideGDPRMsg());
        game.FinishLoading();
        Assert.Empty(failures);

        // The gate of the start has closed, so the late bark is only a line in the log.
        game.ExpectError("Got stuck during loading, applying percusive adjustment (server=True trumo=True)");
        // A second answer after loading arms the watchdog again, and it barks within the 6 seconds
        // although server and publisher are both ready. The failure message goes out, but no popup
        // may cover the running game.
        game.Send(new Shop.HideGDPRMsg());
        game.Wait(6);

        Assert.Single(failures);
        Assert.False(game.IsOpen<NoConnectionPopupWindow>());
    }

    [Fact]
    public void A_stuck_start_names_what_is_missing_and_still_loads_the_player_when_it_comes()
    {
        using var game = GameDriver.Prepare(Garden);
        game.World.Publisher.SecondsToInitialize = 8;
        game.Launch();
        var failures = game.Record<OnlineInitializationFailMsg>();
        var loads = game.Record<LoadPlayerDataMsg>();
        game.ExpectError("Got stuck during loading, applying percusive adjustment (server=True trumo=False)");

        // At 6 seconds the watchdog has barked but the publisher, due at 8, is still missing, so
        // no player is loaded. At 10 seconds the load has been asked for once, and there is still
        // just one failure.
        game.Wait(6);
        Assert.Equal((1, 0), (failures.Count, loads.Count));

        game.Wait(4);
        Assert.Equal((1, 1), (failures.Count, loads.Count));
    }

    [Fact]
    public void Nothing_of_the_old_run_reaches_the_new_one()
    {
        using var game = GameDriver.Start(Garden);
        List<string> heard = [];
        // Leaves four things pending in the old run: a subscription, a delay, a server answer and
        // a request bound to time out. Each would add a word to the list if it outlived the
        // restart.
        Game.Messenger.Subscribe<LoadingComplete>(_ => heard.Add("message"));
        Game.Scene.Delay(1, () => heard.Add("delay"));
        Game.Nakama.GetSeasonalPassEvent((_, _) => heard.Add("answer"));
        game.World.Network.Break("/crates_keys", Fault.Stall);
        Game.Nakama.GetCrateAndKeyEvent((_, _) => heard.Add("time-out"));
        // Only the request made between Break and Mend is stalled. The new run makes the same call
        // during its own start and needs it answered.
        game.World.Network.Mend();

        game.Send(new RestartGameMsg());
        game.FinishLoading();
        game.Wait(16);

        Assert.Empty(heard);
    }

    [Fact]
    public void The_game_clock_follows_the_server_even_when_the_first_request_fails()
    {
        using var game = GameDriver.Prepare(Garden);
        game.World.Server.ClockOffset = TimeSpan.FromHours(-5);
        game.World.Network.Break("/server_time", Fault.ServerError);
        game.Launch();
        game.FinishLoading();
        // Without the server's time the game keeps to the device's clock, so the lag is close to
        // zero.
        Assert.InRange(Lag(), 0, 1);

        game.World.Network.Mend();
        game.Wait(10);

        // The server is 5 hours behind, so once a later request succeeds the game's time trails
        // the driver's clock by 5 * 3600 = 18000 seconds. The 2 seconds above that are tolerance.
        Assert.InRange(Lag(), 5 * 3600, 5 * 3600 + 2);

        double Lag() => (game.Clock.GetUtcNow().UtcDateTime - Game.TimeManager.Now).TotalSeconds;
    }

    [Fact]
    public void A_guest_goes_on_with_empty_fields_from_the_server()
    {
        using var game = GameDriver.Prepare();
        game.Launch();
        var completions = game.Record<InitializationCompleteMsg>();
        game.FinishLoading();

        // A guest gets the same message as a known player, once, with empty strings and an empty
        // collection, so its receivers need no case for null.
        var guest = Assert.Single(completions);
        Assert.Equal(("", 0, ""), (guest.RawPlayerData, guest.RawData.Count, guest.NakamaUID));
    }

    /// <summary>
    /// Sorted by path, because Directory.GetFiles promises no order and the caller compares the two
    /// lists item by item.
    /// </summary>
    private static List<string> ReadSaves(GameDriver game) =>
        [.. Directory.GetFiles(game.Folder, "*Data*.json").Order().Select(File.ReadAllText)];

    /// <summary>
    /// Starts a game without a save and notes each of the seven messages with the frame in which it
    /// arrived. The order of the Note calls does not shape the result, since a step is added when
    /// its message is heard.
    /// </summary>
    private static List<(string Message, long Frame)> Travel()
    {
        using var game = GameDriver.Prepare();
        List<(string, long)> road = [];
        game.Launch();
        Note<OnServerStartedMsg>();
        Note<LoadPlayerDataMsg>();
        Note<InitializationCompleteMsg>();
        Note<ValidatePlayerDataFinishedMsg>();
        Note<LoadingComplete>();
        Note<ServerResponsesReady>();
        Note<StartLoadingCompleteSequence>();
        game.FinishLoading();
        return road;

        void Note<T>()
            where T : struct, IMessage => Game.Messenger.Subscribe<T>(_ => road.Add((typeof(T).Name, game.Stage.FrameCount)));
    }
}
