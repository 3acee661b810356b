/*
 * Launches a simulated game on prepared saves, sheets and remote items, and checks which player,
 * boards and files come out of the validation of the player data. Many tests arrange a save with
 * GameDriver.Prepare and then call Validate, which launches the game and returns once the
 * validation has reported its end. Others use GameDriver.Start, Restart or windows on screen where
 * play itself matters. Assertions read the static Game, which stands for the game launched last,
 * so a test that compares two runs holds on to the earlier DataManager. Damage, overrides and
 * remote items have to be in place before the launch that should meet them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class LoadingThePlayerTests
{
    /// <summary>
    /// A missing and an empty version both count as a new build, so a record that was never
    /// validated takes the same path as one from another version.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("running", false)]
    public void OnlyARecordValidatedByTheRunningVersionIsNotANewBuild(string? version, bool isNew)
    {
        using var game = GameDriver.Start();
        // Attribute arguments must be constants, so the word running stands in the rows for the
        // version that the host reports at run time.
        var player = new PlayerData { Version = version == "running" ? Game.Host.AppVersion : version };

        Assert.Equal(isNew, PlayerDataHelper.IsNewBuildVersion(player));
    }

    /// <summary>
    /// Prepare gets no save here, so the folder holds no player and the purse, the order queue and
    /// the version must come from the constants, the orders funnel sheet and the host.
    /// </summary>
    [Fact]
    public void AFirstStartMakesANewPlayerAndWritesNothingBeforeLoadingIsComplete()
    {
        using var game = GameDriver.Prepare();

        Validate(game);

        var player = Game.Player;
        Assert.Equal(
            (Game.Constants.START_AMOUNT_SC, Game.Constants.START_AMOUNT_HC), (player.SoftCurrency.Value, player.HardCurrency.Value));
        // Sequences are compared in order, so the queue must follow the rows of the sheet and not
        // merely hold the same orders.
        Assert.Equal(
            Game.ConfigManager.Get<OrdersFunnelConfig>().Orders.Select(row => row.TypeId),
            player.Market.OrdersQueue.Select(order => order.OrderId));
        Assert.Equal(
            (Game.Host.AppVersion, Game.Nakama.UserId, false), (player.Version, player.Uid, player.HistoricalData.IntroCompleted.Value));
        // Validation has finished but loading has not, so even a save asked for outright, with the
        // tutorial check waived, must leave no raw data to find.
        Game.DataManager.SaveAllPersistentData(ignoreTutorial: true);
        Assert.Null(Game.DataManager.FindRecentRawData());
    }

    /// <summary>
    /// The controller needs both the sheets and the initialization before it validates. With the
    /// sheets first, later-account completes the pair at once. With the sheets last, first-account
    /// is replaced by later-account while waiting, and the sheets then start the run. In both
    /// orders another-account comes too late and must cause nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheValidationRunsOnceOnTheSecondOfItsMessagesWithTheLastLoginAndTheBarBeforeThePasses(bool sheetsFirst)
    {
        using var game = GameDriver.Start();
        var heard = new List<string>();
        Game.Messenger.Subscribe<SetLoadingBar>(bar => heard.Add($"bar {bar.Percentage} {bar.TimeLeft}"));
        Game.Messenger.Subscribe<NewUserIdMsg>(adopted => heard.Add($"id {adopted.NewId}"));
        Game.Messenger.Subscribe<ValidatePlayerDataFinishedMsg>(_ => heard.Add("finished"));
        // The listeners are subscribed before the controller exists, so nothing it sends can be
        // missed and the order in the list is the order of sending.
        _ = new ValidatePlayerDataController();

        if (sheetsFirst)
        {
            game.Send(new OnRemoteConfigResponseReady());
        }
        else
        {
            game.Send(new InitializationCompleteMsg("", "first-account", []));
        }

        game.Send(new InitializationCompleteMsg("", "later-account", []));
        // This check sits between the two messages to show that two logins without sheets do not
        // add up to a complete pair.
        Assert.Equal(sheetsFirst ? ["bar 0.9 1", "id later-account", "finished"] : [], heard);
        game.Send(new OnRemoteConfigResponseReady());
        game.Send(new InitializationCompleteMsg("", "another-account", []));

        Assert.Equal(["bar 0.9 1", "id later-account", "finished"], heard);
    }

    /// <summary>
    /// A reset for everyone needs both the setting and an older version: row one has only the
    /// setting, row two only the version, and row three has both. A step below 1920 or an
    /// unfinished tutorial resets by itself. The garden goes aside if the tutorial was finished or
    /// step 1920 was reached, so only the last row, false with 1900, is reset without being kept.
    /// </summary>
    [Theory]
    [InlineData(true, 1920, null, true, false, false)]
    [InlineData(true, 1920, "2.30.0", false, false, false)]
    [InlineData(true, 1920, "2.30.0", true, true, true)]
    [InlineData(true, 1900, null, false, true, true)]
    [InlineData(false, 1920, null, false, true, true)]
    [InlineData(false, 1900, null, false, true, false)]
    public void AResetStartsTheBoardsAfreshAndKeepsARealGardenAside(
        bool finishedTutorial, int step, string? olderVersion, bool resetsEveryone, bool isReset, bool isKeptAside)
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame.With(save =>
        {
            (save.Player.Funnel.FinishedTutorial.Value, save.Player.Funnel.SavedStep) = (finishedTutorial, step);
            // A garden that stopped at 1900 cannot have the trigger of step 1920 behind it, so
            // that trigger is armed again to match the saved step.
            if (step < 1920)
            {
                save.Rearm("FunnelStep1920");
            }

            save.Player.Version = olderVersion ?? save.Player.Version;
        }));
        game.World.Sheets.Overrides["SettingsConfig.json"] = GameJson.Write(new SettingsConfig { RESET_PLAYER_PROGRESS = resetsEveryone });

        Validate(game);

        // Level 1 without boards is the mark of a fresh player, while level 8 with four boards is
        // the middle-game save untouched.
        Assert.Equal(isReset ? (1, 0) : (8, 4), (Game.Player.Progression.Level, Game.Boards.Boards.Count));
        Assert.Equal(isKeptAside, File.Exists(Aside(game, SaveFileNames.Player)));
        // The two places exclude each other: a player file that went to the set-aside folder must
        // not also remain as the last good copy, from which a later start could bring it back.
        Assert.Equal(!isKeptAside, File.Exists(Path.Combine(game.Folder, SaveStore.LastGoodFolder, SaveFileNames.Player)));
    }

    // Left on the old garden's boards, the tutorial played again stops at its first merge.
    [Fact]
    public void APlayerResetForARaisedTutorialStepCanFinishTheTutorialAgain()
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame.With(save =>
        {
            (save.Player.Funnel.FinishedTutorial.Value, save.Player.Funnel.SavedStep) = (true, 1900);
            save.Rearm("FunnelStep1920");
        }));
        game.Launch();
        game.FinishLoading();

        game.PlayTutorial();

        Assert.True(Game.Player.Funnel.FinishedTutorial.Value);
    }

    /// <summary>
    /// The save has no last good copy to fall back on, so the loss is real and the popup must name
    /// the folder that holds the files. The second start finds a readable new player and has
    /// nothing left to tell.
    /// </summary>
    [Fact]
    public void APlayerWhoseGardenIsLostIsToldOnceWhereItsFilesAre()
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        // The text breaks off after a comma with the object still open, so it cannot be parsed
        // although its version and level are legible.
        File.WriteAllText(Path.Combine(game.Folder, SaveFileNames.Player), "{\"Version\":\"3.0.0\",\"Progression\":\"8_0\",");
        game.ExpectError("Could not load PlayerData.json");

        game.Launch();
        game.WaitFor<GenericPopupWindow>(timeout: 30);
        Assert.True(game.ShowsText(Path.Combine(game.Folder, SaveStore.SetAsideFolder, "001")));
        game.Click("GenericPopupWindow/Yes");

        game.Restart();
        // Gives a second popup three seconds to appear before its absence is checked.
        game.Wait(3);
        Assert.False(game.IsOpen<GenericPopupWindow>());
    }

    /// <summary>
    /// Each version must rank above the running one however it is written. Compared as text,
    /// 10.0.0-beta.2 would sort below 9.4.0, v4.0.0 carries a prefix, and 4 lacks the minor and
    /// patch numbers.
    /// </summary>
    [Theory]
    [InlineData("9.4.0")]
    [InlineData("10.0.0-beta.2")]
    [InlineData("v4.0.0")]
    [InlineData("4")]
    public void AGardenOfANewerVersionIsKeptAsItLayAndTheGameGoesOnWithACopy(string version)
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        // The last good copy gets the same newer files as the save, so falling back to it offers
        // no older garden to play and it needs keeping just as much.
        var copy = Path.Combine(game.Folder, SaveStore.LastGoodFolder);
        Directory.CreateDirectory(copy);
        var newer = new Dictionary<string, string>();
        foreach (var file in Directory.GetFiles(game.Folder, "*.json"))
        {
            var text = File.ReadAllText(file);
            if (Path.GetFileName(file) == SaveFileNames.Player)
            {
                // As that version writes it: with a member that this one does not know, and sealed.
                var record = JObject.Parse(SaveChecksum.Open(text).Text);
                (record["Version"], record["Greenhouse"]) = (version, new JObject { ["Panes"] = 12 });
                // The checksum belongs to the text before the edit, so the changed record is
                // sealed again; otherwise the test would be about a damaged save instead of a
                // newer one.
                text = SaveChecksum.Seal(record.ToString(Formatting.None));
            }

            // Remembers the exact text under each file name. A file that had been read and written
            // again by this version would lose the Greenhouse member and fail the comparison.
            newer[Path.GetFileName(file)] = text;
            File.WriteAllText(file, text);
            File.WriteAllText(Path.Combine(copy, Path.GetFileName(file)), text);
        }

        game.Launch();
        game.WaitFor<GenericPopupWindow>(timeout: 30);
        Assert.True(game.ShowsText(version));
        Assert.True(game.ShowsText(Path.Combine(game.Folder, SaveStore.SetAsideFolder, "001")));
        // Level 8 shows that play goes on from the newer garden's contents and not from a new
        // game.
        Assert.Equal(8, Game.Player.Progression.Level);
        game.Click("GenericPopupWindow/Yes");
        game.Restart();

        Assert.False(game.IsOpen<GenericPopupWindow>());
        // Save and copy were written with the same texts, so one dictionary can check both
        // folders, for the file names as well as the contents.
        foreach (var aside in (string[])["001", "002"])
        {
            var folder = Path.Combine(game.Folder, SaveStore.SetAsideFolder, aside);
            Assert.Equal(newer, Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText));
        }

        // The garden in play now carries the running version, so the next start no longer takes it
        // for a newer one.
        Assert.Equal(Game.Host.AppVersion, Game.Player.Version);
    }

    /// <summary>
    /// Place 001 is taken in three ways, and the damaged save must move on to 002 each time, even
    /// past a folder that is empty. The purse proves that the copy was loaded and that saving works
    /// again: 1234 from the copy plus 16 earned is 1250 after a restart.
    /// </summary>
    [Theory]
    [InlineData("a file")]
    [InlineData("a link to nowhere")]
    [InlineData("an empty folder")]
    public void A_damaged_save_goes_aside_past_whatever_stands_in_the_first_place_and_the_game_saves(string inTheWay)
    {
        const string Damage = "{\"Version\":\"3.0.0\",\"Progression\":\"8_0\",";
        using var game = GameDriver.Prepare(Saves.MiddleGame.With(save => save.SetPurse(1234, 5)));
        var copy = Directory.CreateDirectory(Path.Combine(game.Folder, SaveStore.LastGoodFolder)).FullName;
        // The copy is taken while the save is still whole; the damage written afterwards reaches
        // only the file in the game's folder.
        foreach (var file in Directory.GetFiles(game.Folder, "*.json"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        File.WriteAllText(Path.Combine(game.Folder, SaveFileNames.Player), Damage);
        var first = Path.Combine(Directory.CreateDirectory(Path.Combine(game.Folder, SaveStore.SetAsideFolder)).FullName, "001");
        if (inTheWay == "a file")
        {
            File.WriteAllText(first, "");
        }
        else if (inTheWay == "a link to nowhere")
        {
            File.CreateSymbolicLink(first, Path.Combine(game.Folder, "nowhere"));
        }
        else
        {
            Directory.CreateDirectory(first);
        }

        game.ExpectError("Could not load PlayerData.json");

        game.Launch();
        game.FinishLoading();
        Game.Player.SoftCurrency.Add(16, CurrencyActionSource.debug);
        game.Restart();

        Assert.Equal(1250, Game.Player.SoftCurrency.Value);
        Assert.Equal(Damage, File.ReadAllText(Path.Combine(game.Folder, SaveStore.SetAsideFolder, "002", SaveFileNames.Player)));
        // What stood at 001 must still be there. A link whose target is missing can count as not
        // existing, so its link target is asked for as well.
        Assert.True(Path.Exists(first) || new FileInfo(first).LinkTarget is not null);
        // The taken place has to be passed over, not run into, so no collision may show up among
        // the errors.
        Assert.DoesNotContain(game.Errors, error => error.Contains("already exists", StringComparison.Ordinal));
    }

    /// <summary>
    /// A damaged player file is announced once and put aside. A missing one is announced to nobody
    /// and leaves no player file to keep, yet the boards beside it are put aside in both cases,
    /// because the new player starts without them.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\":\"3.0.0\",\"Progression\":\"8_0\",", 1)]
    [InlineData(null, 0)]
    public void WithoutACopyALostPlayerBeginsANewGameAndTheOldBoardsAreKept(string? damage, int announcements)
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        var file = Path.Combine(game.Folder, SaveFileNames.Player);
        File.Delete(file);
        if (damage is not null)
        {
            File.WriteAllText(file, damage);
            game.ExpectError("Could not load PlayerData.json");
        }

        var heard = Validate<NewPlayerDataMsg>(game);

        Assert.Equal((1, 0), (Game.Player.Progression.Level, Game.Boards.Boards.Count));
        // Other messages of this kind may be sent as well, so only those with an empty RawDataLog
        // are counted as the announcement.
        Assert.Equal(announcements, heard.Count(message => message.RawDataLog.Length == 0));
        // Finding a board's own content in the file shows that the old nursery was moved and not
        // written anew.
        Assert.Contains("water_board1", File.ReadAllText(Aside(game, SaveFileNames.Board("nursery"))));
        Assert.Equal(damage is not null, File.Exists(Aside(game, SaveFileNames.Player)));
    }

    /// <summary>
    /// Takes away one sheet at a time and runs the repairs again on the same data. A repair that
    /// took an unreadable sheet for an empty one would drop whatever that sheet describes, and the
    /// serialized data would differ.
    /// </summary>
    [Fact]
    public void NoMissingSheetMakesTheRepairsChangeTheGarden()
    {
        var save = Saves.LateGame.With(garden =>
        {
            // The crate, the generated order and the special order give the repairs of crates and
            // orders something they could wrongly remove.
            garden.AddCrate("nursery_crate");
            garden.Player.Market.CurrentOrders.Add(OrderHelper.GenerateNewOrder(garden.Player)!);
            garden.Player.Market.CurrentOrders.Add(new OrderData { IsSpecial = true, OrderId = "so_tobble_pie" });
            // A first run with the sheets whole settles what the repairs would change anyway, so
            // that later differences can only come from the missing sheet.
            RepairPasses.RunAll(new LoadFacts("me", null, null, IsNewBuildVersion: true, IsNewPlayer: false));
        });
        save.Build(DateTime.UnixEpoch);
        var data = Game.DataManager;
        var before = data.Serialize();
        var disk = new FaultyDisk();
        var files = SheetTypes.All.Select(sheet => Path.Combine(Game.ConfigManager.Folder, SheetTypes.FileName(sheet))).ToList();
        // The disk starts with the true text of each sheet, so a file fails only while it is
        // listed as stuck.
        files.ForEach(file => disk.Files[file] = File.ReadAllText(file));

        foreach (var missing in files)
        {
            // Clearing first keeps the failures apart: exactly one sheet is unreadable in each
            // round.
            disk.Stuck.Clear();
            disk.Stuck.Add(missing);
            var sheets = new ConfigManager(disk, Game.ConfigManager.Folder, isCache: false);
            // The data object is carried over while the sheets are replaced, and the fixed time
            // and seed keep clock and chance from causing a difference.
            Game.CreateDataOnly(sheets, data, DateTime.UnixEpoch, new Random(0));

            // An older previous version together with the new-build flag lets the repairs meant
            // for updates run too.
            RepairPasses.RunAll(new LoadFacts("me", null, "2.0.0", IsNewBuildVersion: true, IsNewPlayer: false));

            Assert.Equal(before, data.Serialize());
        }
    }

    /// <summary>
    /// The three rows break a sheet in different ways: a list where a number belongs, a number
    /// where a list belongs, and an object with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("ConstantsConfig", "{\"START_AMOUNT_SC\":[]}")]
    [InlineData("BoardsConfig", "{\"Boards\":7}")]
    [InlineData("ExperienceConfig", "{}")]
    public void ABrokenSheetNeitherStopsTheValidationNorCostsTheGarden(string sheet, string text)
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        game.World.Sheets.Overrides[$"{sheet}.json"] = text;

        Validate(game);
        // Which errors a broken sheet logs is left open here; only the garden and the absence of a
        // set-aside folder count.
        game.IgnoreErrors();

        Assert.Equal(8, Game.Player.Progression.Level);
        Assert.False(Directory.Exists(Path.Combine(game.Folder, SaveStore.SetAsideFolder)));
    }

    /// <summary>
    /// The damage strikes the cached sheet between two runs. The run in the middle may work with a
    /// poor sheet, but what it saves on quitting must still hold everything that the next start
    /// needs.
    /// </summary>
    [Theory]
    [InlineData("BoardsConfig", "")]
    [InlineData("ConstantsConfig", "{")]
    [InlineData("ResourcesConfig", "")]
    [InlineData("PlantsConfig", "")]
    public void ARunOnADamagedCachedSheetCostsNothingAndTheNextStartIsWhole(string sheet, string damage)
    {
        using var game = GameDriver.Start(Saves.LateGame);
        // Both are taken while the first game is up, because after the next launch Game refers to
        // another manager.
        var (left, sheets) = (Game.DataManager, Game.ConfigManager.Folder);
        game.Quit();
        // Read only after the quit, so that whatever the game changes on leaving is part of the
        // expected state.
        var before = Possessions(left);
        File.WriteAllText(Path.Combine(sheets, $"{sheet}.json"), damage);
        game.Launch();
        game.Wait(5);
        game.Quit();
        game.IgnoreErrors();

        game.Restart();

        Assert.Equal(before, Possessions(Game.DataManager));

        // Limits the comparison to boards, plots, inventory and coins; other data may move on
        // during the extra run.
        static string Possessions(DataManager data) =>
            GameJson.Write((data.Boards.Boards, data.Player.Plots, data.Player.Inventory, data.Player.SoftCurrency));
    }

    /// <summary>
    /// A swapped sheet shows as a purse of 4321. Segment C has no sheet to fetch. B/../B would lead
    /// back to B as a path but is refused as a name, and PlayerData is refused although a file of
    /// that name lies ready, since it is no config.
    /// </summary>
    [Theory]
    [InlineData("B", "ConstantsConfig", null)]
    [InlineData("Default", "ConstantsConfig", "")]
    [InlineData("C", "ConstantsConfig", "Can't find Config, testType:AB_Config segment:C")]
    [InlineData("B/../B", "ConstantsConfig", "Can't Register Config")]
    [InlineData("B", "PlayerData", "Can't Register Config")]
    public void OnlyAProperSegmentSwapsInItsSheets(string segment, string sheet, string? refusal)
    {
        using var game = GameDriver.Prepare();
        game.World.Sheets.Overrides["B/ConstantsConfig.json"] = """{"START_AMOUNT_SC":4321}""";
        game.World.Sheets.Overrides["B/PlayerData.json"] = "{}";
        game.World.Publisher.RemoteItems.Add(new AB_Config { Segment = segment, Configs = [sheet] });

        Validate(game);

        Assert.Equal(refusal is null, Game.Player.SoftCurrency.Value == 4321);
        // The segment is recorded in every row, so a refusal of the sheets does not take the
        // player out of the test.
        Assert.Equal(segment, Game.Player.ABTest.ABTests.Single().Segment);
        // Only the last error is examined, and the list pattern also copes with a run that logged
        // none.
        Assert.StartsWith(refusal ?? "", game.Errors is [.., var last] ? last : "");
        game.IgnoreErrors();
    }

    /// <summary>
    /// Both entries share one type id, so the order of the list decides. It goes from B to C in the
    /// same place, then to C and older, and removal takes the first match and leaves older. Had the
    /// second save added an entry, C would have survived as well.
    /// </summary>
    [Fact]
    public void ATestsEntryIsUpdatedWhereItStandsAndForgottenOneAtATime()
    {
        var player = new PlayerData();
        ABTestHelper.SaveABTestData(new AB_Config { Segment = "B", Configs = ["ResourcesConfig", "PlantsConfig"] }, player);
        ABTestHelper.SaveABTestData(new AB_Config { Segment = "C", Configs = ["PlantsConfig"] }, player);
        player.ABTest.ABTests.Add(new ABTest { TypeId = "AB_Config", Segment = "older" });

        ABTestHelper.RemoveABTestData(typeof(AB_Config), player);

        Assert.Equal(["AB_Config older"], player.ABTest.ABTests.Select(test => $"{test.TypeId} {test.Segment}"));
    }

    /// <summary>
    /// The ordinary boards sheet is empty and only segment B has the rows, so the four boards can
    /// load only if the segment's sheets are swapped in before the boards are read.
    /// </summary>
    [Fact]
    public void ABoardThatOnlyTheSegmentKnowsIsLoaded()
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        // The whole sheet is taken from the prepared game before the launch replaces it with the
        // empty one.
        game.World.Sheets.Overrides["B/BoardsConfig.json"] = GameJson.Write(Game.ConfigManager.Get<BoardsConfig>());
        game.World.Sheets.Overrides["BoardsConfig.json"] = "{}";
        game.World.Publisher.RemoteItems.Add(new AB_Config { Segment = "B", Configs = ["BoardsConfig"] });

        Validate(game);

        Assert.Equal(4, Game.Boards.Boards.Count);
    }

    /// <summary>
    /// No remote item mentions the saved test any more, so its entry goes. The missing settings are
    /// logged as an error, yet validation still finishes with the flag off.
    /// </summary>
    [Fact]
    public void WithoutRemoteSettingsTheFlagsAreTheDefaultsAndAnEndedTestIsForgotten()
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(
            save => save.Player.ABTest.ABTests.Add(new ABTest { TypeId = "AB_Config" })));
        game.World.Publisher.RemoteItems.Clear();
        game.ExpectError("Could not get AB Remote Settings");

        Validate(game);

        Assert.False(Game.Player.ABRemoteSettings.DailyLogin_FeatureFlag);
        Assert.Empty(Game.Player.ABTest.ABTests);
    }

    [Theory]
    [InlineData(Fault.Stall)]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Garbage)]
    public void SheetsThatCannotBeFetchedFailTheStartOnceAndLoadNoPlayer(Fault fault)
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame);
        game.World.Network.Break("sConfig.json", fault);
        game.ExpectError("NO REMOTE CONFIGS!");
        game.Launch();
        // Recording begins before the game is given any time to run, so the failure cannot come
        // unheard.
        var failures = game.Record<OnRemoteConfigResponseFailed>();

        game.Wait(3);
        // A stalled request gives no answer, so time is skipped for it to be given up. The same
        // stretch would reveal a failure reported twice.
        game.Skip(TimeSpan.FromSeconds(45));
        game.Wait(1);

        Assert.Single(failures);
        // A player object exists from the launch on; the missing version shows that no record was
        // loaded into it.
        Assert.Null(Game.Player.Version);
    }

    [Theory]
    [InlineData("after-tutorial")]
    [InlineData("middle-game")]
    [InlineData("late-game")]
    public void AReadyMadeGardenStartsAndComesBackAsItWasLeft(string name)
    {
        using var game = GameDriver.Start(Saves.ByName[name]);
        var data = Game.DataManager;
        game.Quit();
        // Serialized after the quit, so the comparison starts from what leaving the game wrote and
        // not from the state in play.
        var left = data.Serialize();

        Validate(game);

        Assert.Equal(left, Game.DataManager.Serialize());
    }

    [Fact]
    public void TheMiddleGameToPlayOffersTheDaysGiftAndABoardInDisorder()
    {
        using var game = GameDriver.Start(Saves.ToPlay(Saves.MiddleGame));
        game.WaitFor<DailyLogin2Window>();

        // Laid out in sheet order, the things would fill the board's first free cells one after another.
        var nursery = game.Board("nursery");
        var cells = nursery.FieldData.Cells.Where(cell => !cell.IsBlocked).Select(cell => cell.Position);
        var filled = cells.Select(cell => BoardHelper.FindItem(nursery, cell) is not null).ToList();
        // Takes as many leading cells as there are things. Packed together they would all be
        // filled, so one empty cell among them proves a gap: filled, empty, filled gives two
        // things, and the first two cells include an empty one.
        Assert.Contains(false, filled.Take(filled.Count(isFilled => isFilled)));
    }

    /// <summary>
    /// The crate holds only a seed that no sheet knows, so the repair leaves it empty and removes
    /// it. The purse starts at zero, which makes the final amounts equal to the compensation in the
    /// row.
    /// </summary>
    [Fact]
    public void SeasonalCratesWithNothingLeftInThemAreTakenAndMadeUpFor()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            save.SetPurse(0, 0);
            save.AddCrate("seasonal_crate").ResourceQueue.Resources.Add(new ResourceSpawnData("retired_seed", false));
        }));
        var row = Game.ConfigManager.Get<UpdatePopupConfig>().UpdatePopup.FindByTypeId(CrateRepairs.SeasonalCompensation)!;

        game.WaitFor<UpdatePopupWindow>();
        game.Click("UpdatePopupWindow/CloseButton");

        Assert.Empty(Game.Player.CratesInventory);
        Assert.Equal((row.CoinsCompensation, row.GemsCompensation), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }

    /// <summary>
    /// The unknown types differ from real ones by letter case, by being empty and by holding a
    /// slash, and the last lies on the shelf to show that storage is cleaned like the field.
    /// </summary>
    [Theory]
    [InlineData("cOtton3", false)]
    [InlineData("", false)]
    [InlineData("to/l1", true)]
    public void AThingOfATypeThatNoSheetKnowsLeavesTheBoardAndTheRestIsWhole(string stranger, bool onTheShelf)
    {
        List<(int, string, GridPoint, CellSpace)> rest = [];
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            var item = onTheShelf ? save.Shelve("water1", 0) : save.Put("water1");
            rest = Things(save.Board("nursery"));
            // The thing is taken out of the expected list while it still has its real type; after
            // the renaming the tuple would no longer match and it would stay expected.
            rest.Remove((item.Id, item.TypeId, item.Position, item.CellSpace));
            item.TypeId = stranger;
        }));

        // Shown, it would look for a picture that is not there.
        game.OpenBoard("nursery");
        game.OpenShelf();

        Assert.Equal(rest, Things(game.Board("nursery")));
        Assert.Contains(game.Logged, entry =>
            entry is { Level: LogLevel.Warning, Message: var said } && said.Contains($"{stranger}\" at", StringComparison.Ordinal));

        // Field and shelf are joined in one list, so the equality also covers the order, ids and
        // places of everything that stays. A board without storage adds nothing.
        static List<(int, string, GridPoint, CellSpace)> Things(BoardData board) => [.. BoardHelper.Field(board)
            .Concat(board.StorageData?.Resources ?? [])
            .Select(item => (item.Id, item.TypeId, item.Position, item.CellSpace))];
    }

    /// <summary>
    /// Looks in folder 001, the first place used, so it fits tests that put aside once in a fresh
    /// folder.
    /// </summary>
    private static string Aside(GameDriver game, string file) => Path.Combine(game.Folder, SaveStore.SetAsideFolder, "001", file);

    private static void Validate(GameDriver game) => Validate<ValidatePlayerDataFinishedMsg>(game);

    // Stops before the gameplay starts, and gives the messages of one kind that were sent until then.
    private static List<T> Validate<T>(GameDriver game)
        where T : struct, IMessage
    {
        game.Launch();
        // Both recorders start before the game is allowed to run on. The finished message is
        // recorded separately because T may be another kind, and the wait must end either way.
        var (heard, finished) = (game.Record<T>(), game.Record<ValidatePlayerDataFinishedMsg>());
        game.WaitUntil(() => finished.Count > 0);
        return heard;
    }
}
