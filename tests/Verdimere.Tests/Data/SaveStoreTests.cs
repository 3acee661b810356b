namespace Verdimere.Tests;

public sealed class SaveStoreTests
{
    private const string Root = "saves";
    private const string Nursery = "BoardsData_nursery.json";

    private readonly List<SaveFile> _newer = FilesOf(Saves.LateGame);
    private readonly List<SaveFile> _older = FilesOf(Saves.MiddleGame);
    private readonly List<string> _reports = [];
    private FaultyDisk _disk = new();

    public SaveStoreTests() => Game.Messenger.Subscribe<IOErrorMsg>(error => _reports.Add(error.Context));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhicheverOperationOfASaveFailsTheNextStartFindsOneWholeSave(bool isKilled)
    {
        HashSet<int> levelsFound = [];
        ForEachFault(
            isKilled, arrange: () => Store().Write(_older), act: () => Assert.NotEqual(Store().Write(_newer), _disk.HasFailed), () =>
        {
            var game = Store().Load();
            Assert.Equal(game.Player.Target.Progression.Level == 8 ? _older : _newer, game.Serialize());
            Assert.DoesNotContain(_disk.Files.Keys, path => path.Contains(SaveStore.SetAsideFolder) || path.EndsWith("Temp"));
            levelsFound.Add(game.Player.Target.Progression.Level);
        });

        Assert.Equal([8, 24], levelsFound);
        Assert.Equal([IOErrorMsg.Write], _reports.Distinct());
    }

    [Fact]
    public void A_save_flushes_its_folder_once_after_the_last_of_its_renames()
    {
        Store().Write(_older);
        _disk.Renames.Clear();
        Store().Write(_newer);

        Assert.Equal(
            [.. _newer.Select(file => ((string?)At(file.Name), (string?)null)).OrderByDescending(rename => rename.Item1, StringComparer.Ordinal), (null, Root)],
            _disk.Renames);
        Assert.False(_disk.FileExists(At(SaveFolder.CommitMarker)));
    }

    [Fact]
    public void ASaveAfterAHalfFinishedOneIsAllOrNothingToo()
    {
        const int AmidTheRenames = 12;
        ForEachFault(
            isKilled: true,
            arrange: () =>
            {
                Store().Write(_older);
                _disk.FailAt(AmidTheRenames, staysDown: false);
                Store().Write(_newer);
                Assert.True(_disk.FileExists(At(SaveFolder.CommitMarker)));
            },
            act: () => Store().Write(_older),
            assert: () => Assert.Contains(Store().Load().Serialize(), (List<SaveFile>[])[_older, _newer]));
    }

    [Fact]
    public void A_damaged_file_beside_a_stale_commit_marker_never_replaces_the_newer_save()
    {
        const string Damage = "{\"SaveChecksum\":\"00\", \"Ver";
        const string Temp = SaveFileNames.Player + SaveFolder.TempSuffix;
        Store().Write(_older);
        Store().Load();
        Store().Write(_newer);
        _disk.Files[At(Temp)] = Damage;
        _disk.Files[At(SaveFolder.CommitMarker)] = "";

        Assert.Equal(_newer, Store().Load().Serialize());
        Assert.Equal(Damage, _disk.Files[At(SaveStore.SetAsideFolder, "001", Temp)]);
        Assert.False(_disk.FileExists(At(SaveFolder.CommitMarker)));
    }

    [Theory]
    [InlineData("{}", IOErrorMsg.Corruption)]
    [InlineData("{\"Version\":\"3.0.0\"}", null)]
    public void ThePlayerFileForAReportIsTakenAsItIsAndReportedIfItLacksItsVersion(string text, string? report)
    {
        _disk.Files[At(SaveFileNames.Player)] = text;

        Assert.Equal(text, Store().ReadRaw(SaveFileNames.Player));
        Assert.Equal(report is null ? [] : [report], _reports);
    }

    [Theory]
    [InlineData(SaveFileNames.Player, "", null)]
    [InlineData(SaveFileNames.Player, "{\"Version\":\"3.0.0\",\"Plants\":[{\"Id", IOErrorMsg.Read)]
    [InlineData(SaveFileNames.Player, "{\"Version\":\"3.0.0\",\"TimeTravel\":\"soon\"}", IOErrorMsg.Read)]
    [InlineData(SaveFileNames.Player, "{}", IOErrorMsg.Corruption)]
    [InlineData(SaveFileNames.Player, "{\"Version\":\"3.0.0\",\"Funnxl\":{\"FinishedTutorial\":true}}", null)]
    [InlineData(Nursery, "", null)]
    [InlineData(Nursery, "\0\0\0\0", IOErrorMsg.Read)]
    [InlineData(Nursery, "{}", IOErrorMsg.Read)]
    [InlineData(Nursery, """{"TypeId":"nursery"}""", IOErrorMsg.Read)]
    [InlineData(Nursery, """{"TypeId":"nubsery","FieldData":{"Width":1,"Height":1,"Cells":[{}]}}""", IOErrorMsg.Read)]
    [InlineData(Nursery, """{"TypeId":"nursery","FieldData":{"Width":1,"Height":1,"Cells":[{}]},"Spawners":[null]}""", IOErrorMsg.Read)]
    public void ADamagedSaveIsPutAsideAndTheLastGoodCopyIsLoaded(string file, string damage, string? report)
    {
        Store().Write(_older);
        Store().Load();
        foreach (var folder in (string[])["001", "002"])
        {
            Store().Write(_newer);
            _disk.Files[At(file)] = damage;

            Assert.Equal(_older, Store().Load().Serialize());
            Assert.Equal(damage, _disk.Files[At(SaveStore.SetAsideFolder, folder, file)]);
            Assert.Equal(_newer.Count, _disk.ListFiles(At(SaveStore.SetAsideFolder, folder)).Count);
        }

        Assert.Equal(_older, Store().Load().Serialize());
        Assert.Equal(report is null ? [] : [report, report], _reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingBoardFileIsALossOnlyIfTheCopyHasIt(bool copyHasIt)
    {
        Store().KeepAsLastGood(_older.FindAll(file => copyHasIt || file.Name != Nursery));
        Store().Write(_newer.FindAll(file => file.Name != Nursery));

        var game = Store().Load();

        Assert.Equal(copyHasIt ? 8 : 24, game.Player.Target.Progression.Level);
        Assert.Equal(copyHasIt, game.Boards.Target.Find("nursery") is not null);
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 24)]
    public void ABoardUnmadeInTheSaveIsALossOnlyOnceTheCopyIsPastTheTutorial(bool copyIsPastTutorial, int level)
    {
        const string Finished = "\"FinishedTutorial\":true";
        Assert.Contains(Finished, _older.Find(file => file.Name == SaveFileNames.Player).Text);
        Store().KeepAsLastGood(copyIsPastTutorial
            ? _older
            : _older.ConvertAll(file => file with { Text = file.Text.Replace(Finished, "\"FinishedTutorial\":false") }));
        Store().Write(_newer.ConvertAll(file => file.Name == Nursery ? file with { Text = "null" } : file));

        var game = Store().Load();

        Assert.Equal(level, game.Player.Target.Progression.Level);
        Assert.Equal(copyIsPastTutorial, game.Boards.Target.Find("nursery") is not null);
    }

    [Theory]
    [InlineData(Nursery, 8)]
    [InlineData(SaveFileNames.Player, 1)]
    public void ACopyThatIsDamagedTooGivesWhatItCanAndIsNeverJustWrittenOver(string damagedInTheCopy, int level)
    {
        // A new player is reported under the installation's id, which only a running game has.
        using var running = GameDriver.Start(Saves.AfterTutorial);
        Store().KeepAsLastGood(_older);
        Store().Write(_newer);
        _disk.Files[At(SaveFileNames.Player)] = _disk.Files[At(SaveStore.LastGoodFolder, damagedInTheCopy)] = "{";
        var texts = _disk.Files.Values.ToHashSet();

        var game = Store().Load();
        Store().KeepAsLastGood(game.Serialize());

        Assert.Equal(level, game.Player.Target.Progression.Level);
        Assert.Subset(_disk.Files.Values.ToHashSet(), texts);
        running.IgnoreErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFaultWhileGoingBackToTheCopyNeverMixesTheTwoSaves(bool isKilled) => ForEachFault(
        isKilled,
        arrange: () =>
        {
            Store().KeepAsLastGood(_older);
            Store().Write(_newer);
            _disk.Files[At(Nursery)] = "{";
        },
        act: () => Store().Load(),
        assert: () => Assert.Equal(_older, Store().Load().Serialize()));

    [Fact]
    public void WithoutACopyADamagedBoardCostsOnlyThatBoard()
    {
        Store().Write(_newer);
        _disk.Files[At(Nursery)] = "{";

        var game = Store().Load();

        Assert.Equal(_newer.Select(file => file.Name == Nursery ? file with { Text = "null" } : file), game.Serialize());
        Assert.Equal("{", _disk.Files[At(SaveStore.SetAsideFolder, "001", Nursery)]);
    }

    [Fact]
    public void AFileThatCanBeNeitherReadNorMovedIsNeverWrittenOver()
    {
        var store = Store();
        store.KeepAsLastGood(_older);
        store.Write(_newer);
        _disk.Stuck.Add(At(SaveFileNames.Player));

        store.Load();

        _reports.Clear();
        Assert.False(store.Write(_older));
        Assert.Equal([IOErrorMsg.Write], _reports);
        _disk.Stuck.Clear();
        Assert.Equal(_newer, Store().Load().Serialize());
    }

    [Theory]
    [InlineData(true, true, 8)]
    [InlineData(true, false, 25)]
    [InlineData(false, true, 25)]
    public void DamageThatStillParsesGoesBackToASoundCopyIfThereIsOne(bool isSealed, bool hasCopy, int level)
    {
        if (hasCopy)
        {
            Store().KeepAsLastGood(_older);
        }

        Store().Write(_newer);
        if (!isSealed)
        {
            // As older versions wrote it.
            _newer.ForEach(file => _disk.Files[At(file.Name)] = file.Text);
        }

        var player = _disk.Files[At(SaveFileNames.Player)];
        Assert.Contains("\"Progression\":\"24_", player);
        _disk.Files[At(SaveFileNames.Player)] = player.Replace("\"Progression\":\"24_", "\"Progression\":\"25_", StringComparison.Ordinal);

        Assert.Equal(level, Store().Load().Player.Target.Progression.Level);
        Assert.Equal(level == 8, _disk.FileExists(At(SaveStore.SetAsideFolder, "001", SaveFileNames.Player)));
        Assert.Equal(level, Store().Load().Player.Target.Progression.Level);
    }

    [Fact]
    public void ClearingTakesTheCopyAndEveryBoardFileButNothingElse()
    {
        Store().Write([.. _older, new("BoardsData_retired.json", "null")]);
        Store().Load();
        _disk.Files[At("settings.json")] = "{}";

        Store().Clear();

        Assert.Equal([At("settings.json")], _disk.Files.Keys);
    }

    [Fact]
    public void ReplacementsRunInOrderOverEveryFile()
    {
        Store().Write(_older);
        const string Rows =
            """{"DataReplacements":[{"OldValue":"chamomile","NewValue":"daisy"},{"OldValue":"daisy1","NewValue":"petal"}]}""";
        Game.ConfigManager.TryRegisterConfig(Rows, typeof(DataReplacementsConfig));

        var game = Store().Load();

        Assert.Contains(game.Player.Target.Inventory.InventoryProducts, product => product.TypeId == "petal");
        Assert.Contains(game.Boards.Target.Find("nursery")!.Resources, item => item.TypeId == "daisyplant1");
    }

    [Fact]
    public void A_garden_that_could_not_be_put_aside_for_a_new_one_is_not_cleared_either()
    {
        Store().Write(_older);
        var store = Store();
        store.Load();
        _disk.Stuck.Add(At(SaveFileNames.Player));

        // As a change of the server's environment does.
        store.SetAside();
        store.Clear();

        _disk.Stuck.Clear();
        Assert.Equal(_older, Store().Load().Serialize());
        Assert.Equal([IOErrorMsg.Write], _reports.Distinct());
    }

    [Fact]
    public void OnlyOneCopyOfTheGameHoldsASaveFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskFileSystem();
        using (var first = SaveLock.TryAcquire(files, folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(SaveLock.TryAcquire(files, folder.FullName));

            // The lock does not rest on a file that anyone can delete while the game runs.
            File.Delete(Path.Combine(folder.FullName, "Save.lock"));
            Assert.Null(SaveLock.TryAcquire(files, folder.FullName));
        }

        Assert.IsType<IDisposable>(SaveLock.TryAcquire(files, folder.FullName), exactMatch: false).Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_disk_writes_a_save_s_files_whole_and_holds_none_open_when_one_of_them_fails()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskFileSystem();
        var (first, second) = (Path.Combine(folder.FullName, "first"), Path.Combine(folder.FullName, "second"));
        files.WriteAllTexts([(first, "één"), (second, new string('x', 100_000))]);
        Assert.Equal("één", File.ReadAllText(first));
        Assert.Equal(100_000, File.ReadAllText(second).Length);

        Assert.ThrowsAny<IOException>(() => files.WriteAllTexts([(first, "again"), (Path.Combine(folder.FullName, "gone", "third"), "")]));
        File.Open(first, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        Assert.Equal("again", File.ReadAllText(first));
        folder.Delete(recursive: true);
    }

    private static List<SaveFile> FilesOf(Save save)
    {
        save.Build(DateTime.UnixEpoch);
        return Game.DataManager.Serialize();
    }

    private static string At(params string[] steps) => Path.Combine([Root, .. steps]);

    private SaveStore Store() => new(_disk, Root, Game.ConfigManager);

    // Runs the act once for each of its file operations, failing that one, and once more without a fault.
    private void ForEachFault(bool isKilled, Action arrange, Action act, Action assert)
    {
        var operation = 0;
        do
        {
            _disk = new FaultyDisk();
            arrange();
            _disk.FailAt(operation++, staysDown: isKilled);
            act();
            _disk.Mend();
            assert();
        }
        while (_disk.HasFailed);
    }
}
