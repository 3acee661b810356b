using System.Globalization;
using Verdimere.Board;

namespace Verdimere.Tests;

public sealed class SavingTests
{
    [Fact]
    public void ManyChangesInAFrameMakeOneSaveThatOutlivesAKill()
    {
        var disk = new CountingDisk();
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { Files = disk });
        disk.Saves = 0;

        Game.Player.SoftCurrency.Set(777);
        Game.Player.HardCurrency.Set(55);
        Assert.Equal(0, disk.Saves);
        game.Wait(1);
        Assert.Equal(1, disk.Saves);

        game.Kill();
        game.Restart();
        Assert.Equal((777, 55), (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value));
    }

    [Theory]
    [InlineData("earn coins", 1)]
    [InlineData("spend gems", 1)]
    [InlineData("keep the coins as they are", 0)]
    [InlineData("pin a recipe", 1)]
    [InlineData("unpin a recipe", 1)]
    [InlineData("lose an order", 1)]
    public void AChangeToThePurseThePinsOrTheOrdersIsSavedInItsFrame(string change, int saves)
    {
        var disk = new CountingDisk();
        using var game = GameDriver.Start(Saves.MiddleGame, new DriverOptions { Files = disk });
        var player = Game.Player;
        player.PinnedRecipe[1] = "rosebush";
        game.Step();
        disk.Saves = 0;

        Action act = change switch
        {
            "earn coins" => () => player.SoftCurrency.Add(5, CurrencyActionSource.market),
            "spend gems" => () => player.HardCurrency.Spend(1, CurrencyActionSource.undust),
            "keep the coins as they are" => () => player.SoftCurrency.Set(player.SoftCurrency.Value),
            "pin a recipe" => () => player.PinnedRecipe[2] = "rosebush",
            "unpin a recipe" => () => player.PinnedRecipe.Remove(1),
            _ => () => player.Market.CurrentOrders.RemoveAt(0),
        };
        act();
        game.Step();

        Assert.Equal(saves, disk.Saves);
    }

    [Theory]
    [InlineData("close", true)]
    [InlineData("minimise", true)]
    [InlineData("restart", true)]
    [InlineData("leave the board", true)]
    [InlineData("close another window", false)]
    [InlineData("close while the tutorial holds saves back", false)]
    [InlineData("reach a tutorial step", true)]
    [InlineData("save the player's record alone", true)]
    public void AChangeThatAsksForNoSaveIsWrittenAtTheNextOccasion(string occasion, bool isSaved)
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        Game.Boards.Find("nursery")!.Resources.Clear();
        Game.Player.Funnel.AllowSaves.Value = !occasion.Contains("tutorial");

        Action act = occasion switch
        {
            "minimise" => () => game.Stage.SetPaused(true),
            "restart" => () => game.Send(new RestartGameMsg()),
            "leave the board" => () => CloseWindow(typeof(BoardWindow)),
            "close another window" => () => CloseWindow(typeof(LoadingWindow)),
            "reach a tutorial step" => () => Game.DataManager.SaveAllPersistentData(ignoreTutorial: true),

            // As a choice of language does: the boards go with it, or an item moved to the basket would be on both after a kill.
            "save the player's record alone" => Game.DataManager.SavePersistentData<PlayerData>,
            _ => game.Quit,
        };
        act();

        var onDisk = GameJson.Read<BoardData>(File.ReadAllText(Path.Combine(game.Folder, SaveFileNames.Board("nursery"))))!;
        Assert.Equal(isSaved, onDisk.Resources.Count == 0);

        void CloseWindow(Type window)
        {
            game.Send(new WindowCloseEvent(window));
            game.Step();
        }
    }

    [Fact]
    public void APlayerWhoseDiskIsFullIsToldUntilASaveWorksAndThatSaveMakesUpForIt()
    {
        var disk = new CountingDisk();
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { Files = disk });
        game.ExpectError("no space");

        disk.IsFull = true;
        foreach (var coins in (int[])[776, 777])
        {
            Game.Player.SoftCurrency.Set(coins);
            game.Step();
        }

        game.Wait(40);
        Assert.True(game.Shows("SaveFailedNotice/Notice"));
        disk.IsFull = false;
        Game.Player.SoftCurrency.Set(778);
        game.Wait(1);
        Assert.False(game.Shows("SaveFailedNotice/Notice"));
        game.Restart();
        Assert.Equal(778, Game.Player.SoftCurrency.Value);
    }

    [Theory]
    [InlineData("a full disk", "save_failed_no_room")]
    [InlineData("a read-only disk", "save_failed_not_allowed")]
    [InlineData("a folder where the save should be", "save_failed_in_the_way")]
    public void A_save_that_fails_says_why(string fault, string text)
    {
        var disk = new CountingDisk();
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { Files = disk });
        game.ExpectError("Exception");
        (disk.IsFull, disk.IsReadOnly) = (fault == "a full disk", fault == "a read-only disk");
        if (fault == "a folder where the save should be")
        {
            File.Delete(Path.Combine(game.Folder, SaveFileNames.Player));
            Directory.CreateDirectory(Path.Combine(game.Folder, SaveFileNames.Player));
        }

        Game.Player.SoftCurrency.Set(776);
        game.Wait(1);

        Assert.True(game.Shows("SaveFailedNotice/Notice"));
        Assert.True(game.ShowsText(Texts.Get(text)));
    }

    [Fact]
    public void ASaveThatFindsTheDiskFullTakesTheRoomOfThePicturesCache()
    {
        var folder = Directory.CreateTempSubdirectory("verdimere-").FullName;
        var rasters = RasterStore.FolderIn(folder);
        var disk = new CountingDisk();
        var assets = new Assets(ContentFolder.Path) { Rasters = new RasterStore(rasters) };
        try
        {
            using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { Folder = folder, Files = disk, Assets = assets });
            var lastRoom = Path.Combine(rasters, "leaf-270x270-Rgba8888-2.raster");
            File.WriteAllBytes(lastRoom, new byte[1 << 16]);
            disk.IsOutOfRoom = () => File.Exists(lastRoom);

            Game.Player.SoftCurrency.Set(777);
            game.Wait(1);

            Assert.False(game.Shows("SaveFailedNotice/Notice"));
            Assert.False(File.Exists(lastRoom));
            game.Restart();
            Assert.Equal(777, Game.Player.SoftCurrency.Value);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ClearedDataStaysClearedThroughTheQuit()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);

        Game.DataManager.ClearAllData();
        Game.DataManager.StopSaving();
        game.Quit();

        var files = Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => SaveFileNames.IsSaveFile(Path.GetFileName(file)));
    }

    [Theory]
    [InlineData("a clean quit")]
    [InlineData("the tutorial's end")]
    public void TheLastGoodCopyIsTakenAt(string moment)
    {
        using var game = GameDriver.Start(moment == "a clean quit" ? Saves.AfterTutorial : null);
        Game.Player.SoftCurrency.Set(777);
        var funnel = Game.Player.Funnel;
        (funnel.AllowSaves.Value, funnel.FinishedTutorial.Value, funnel.SavedStep) =
            (true, true, Game.Constants.RESET_PROGRESS_TUTORIAL_ID);
        game.Step();
        if (moment == "a clean quit")
        {
            game.Quit();
        }

        game.Kill();
        File.WriteAllText(Path.Combine(game.Folder, SaveFileNames.Player), "");
        game.Restart();

        Assert.Equal(777, Game.Player.SoftCurrency.Value);
    }

    [Theory]
    [InlineData("tr-TR", "Pacific/Kiritimati")]
    [InlineData("ar-SA", "America/St_Johns")]
    public void TheSamePlayLeavesTheSameFilesInEveryCultureAndTimeZone(string culture, string timeZone)
    {
        var (ownCulture, ownTimeZone) = (CultureInfo.CurrentCulture, Environment.GetEnvironmentVariable("TZ"));
        try
        {
            Assert.Equal(PlayIn(CultureInfo.InvariantCulture, "UTC"), PlayIn(new CultureInfo(culture), timeZone));
        }
        finally
        {
            MoveTo(ownCulture, ownTimeZone);
        }

        static List<string> PlayIn(CultureInfo culture, string timeZone)
        {
            MoveTo(culture, timeZone);
            using var game = GameDriver.Start(Saves.MiddleGame);
            game.Restart(away: TimeSpan.FromHours(5));
            var data = Game.DataManager;
            game.Quit();
            return data.Serialize().ConvertAll(file => File.ReadAllText(Path.Combine(game.Folder, file.Name)));
        }

        static void MoveTo(CultureInfo culture, string? timeZone)
        {
            CultureInfo.CurrentCulture = culture;
            Environment.SetEnvironmentVariable("TZ", timeZone);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
