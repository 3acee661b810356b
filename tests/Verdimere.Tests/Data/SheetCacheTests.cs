/*
 * Checks how config sheets are fetched, cached and read, on a FaultyDisk whose Files the tests
 * edit directly. Update plays the store: it serves the given sheets and an index.json of their
 * hashes, runs one update and records the names fetched and the progress told. Since _disk
 * outlasts each call, a first Update fills the cache that the next one is judged against. The
 * ConfigManager tests skip the download and lay sheet files in the cache folder by hand.
 */
using Verdimere.Board;
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class SheetCacheTests
{
    private const string Store = "https://store/";

    private readonly FaultyDisk _disk = new();
    private readonly List<string> _fetched = [];
    private readonly List<float> _progress = [];

    [Fact]
    public async Task OnlyChangedOrMissingSheetsAreFetched()
    {
        await Update(("A.json", "{a:1}"), ("B.json", "{b:1}"), ("test/C.json", "{c:1}"));
        // C keeps its hash in the index but loses its file, so a matching hash alone must not
        // count as cached.
        _disk.Files.Remove(Cached("test/C.json"));

        Assert.True(await Update(("A.json", "{a:1}"), ("B.json", "{b:2}"), ("test/C.json", "{c:1}")));

        Assert.Equal(["index.json", "B.json", "test/C.json"], _fetched);
        Assert.Equal("{b:2}", _disk.Files[Cached("B.json")]);
        // The steps are thirds of the three listed sheets although only two are fetched, so a
        // skipped sheet counts too, and 1 is told twice at the end.
        Assert.Equal([0, 1 / 3f, 2 / 3f, 1, 1], _progress);
    }

    [Fact]
    public async Task ASheetThatChangedOnTheDiskIsFetchedAgainEvenIfItStillParses()
    {
        await Update(("A.json", "{a:1}"), ("B.json", "{b:1}"));
        // The index is served unchanged, and its hash is only a label, "hash of {b:1}", so the
        // edit cannot be found by hashing the file against the index.
        _disk.Files[Cached("B.json")] = "{b:9}";

        Assert.True(await Update(("A.json", "{a:1}"), ("B.json", "{b:1}")));

        Assert.Equal(["index.json", "B.json"], _fetched);
    }

    /// <summary>
    /// The first four rows pair a good key with an answer that is no whole JSON object. The other
    /// four pair a good answer with a key that could lead out of the cache folder: Path.Combine,
    /// for one, drops "cache" before a rooted key such as /etc/A.json.
    /// </summary>
    [Theory]
    [InlineData("A.json", "")]
    [InlineData("A.json", "<html>Please sign in</html>")]
    [InlineData("A.json", "[]")]
    [InlineData("A.json", "{\"Rows\":[{}")]
    [InlineData("../PlayerData.json", "{}")]
    [InlineData("..\\PlayerData.json", "{}")]
    [InlineData("/etc/A.json", "{}")]
    [InlineData("C:A.json", "{}")]
    public async Task ABadKeyOrAnswerFailsTheUpdateAndIsNotKept(string key, string answer)
    {
        Assert.False(await Update((key, answer)));
        Assert.Empty(_disk.Files);
    }

    [Fact]
    public async Task AfterAFailedUpdateAndARollBackTheOldSheetComesBack()
    {
        await Update(("A.json", "{a:1}"), ("B.json", "{b:1}"));
        Assert.False(await Update(("B.json", ""), ("A.json", "{a:2}")));
        // A is kept although B, listed before it, failed. The next index names the hash of {a:1}
        // again, so a record left from the first update would pass {a:2} off as current.
        Assert.Equal("{a:2}", _disk.Files[Cached("A.json")]);

        Assert.True(await Update(("A.json", "{a:1}"), ("B.json", "{b:1}")));

        Assert.Equal("{a:1}", _disk.Files[Cached("A.json")]);
    }

    [Fact]
    public async Task AFullDiskFailsTheUpdateAndLeavesTheOldSheet()
    {
        await Update(("A.json", "{a:1}"));
        _disk.FailAt(4, staysDown: true);

        Assert.False(await Update(("A.json", "{a:2}")));

        Assert.Equal("{a:1}", _disk.Files[Cached("A.json")]);
    }

    [Fact]
    public async Task ACacheThatIsCurrentServesEvenWhenItCannotBeWritten()
    {
        await Update(("A.json", "{a:1}"));
        // Set only once the cache is filled. The same index asks for no new sheet, so a disk that
        // refuses writes must not turn the result to false.
        _disk.FailAt(0, staysDown: true);

        Assert.True(await Update(("A.json", "{a:1}")));
    }

    [Fact]
    public void ACachedSheetThatDoesNotParseCountsAsMissingAndIsDropped()
    {
        // Well-formed JSON, but the text does not fit the number that UNDUST_COST holds, so it
        // fails only on being turned into the config type.
        _disk.Files[Cached("ConstantsConfig.json")] = """{"UNDUST_COST":"three"}""";

        Assert.False(new ConfigManager(_disk, "cache").TryGetConfig<ConstantsConfig>(out _));
        Assert.Empty(_disk.Files);
    }

    [Fact]
    public void ASheetIsReadOnceAMissingOneIsSoughtAtEveryRequestAndARegisteredOneStandsInForItsFile()
    {
        using var log = new LogRecorder();
        var sheets = new ConfigManager(_disk, "cache");
        _disk.Files[Cached("ConstantsConfig.json")] = """{"START_AMOUNT_SC":5}""";
        Assert.True(sheets.TryGetConfig<ConstantsConfig>(out _));
        // Changed behind a sheet that is already loaded: the 5 below shows that the file is not
        // read again, and the 0 is the default of a value that the sheet leaves out.
        _disk.Files[Cached("ConstantsConfig.json")] = """{"START_AMOUNT_SC":6}""";

        Assert.True(sheets.TryGetConfig<ConstantsConfig>(out var constants));
        Assert.Equal((5, 0), (constants.START_AMOUNT_SC, constants.UNDUST_COST));

        Assert.False(sheets.TryGetConfig<ResourcesConfig>(out _));
        Assert.False(sheets.TryGetConfig<ResourcesConfig>(out _));
        Assert.Equal(2, log.Errors.Count);

        Assert.False(sheets.TryRegisterConfig("{", typeof(ResourcesConfig)));
        Assert.StartsWith("TryRegisterConfig DeserializeObjectError { ", log.Errors[^1]);
        Assert.True(sheets.TryRegisterConfig("""{"Resources":[{"ResourceId":"a"}]}""", typeof(ResourcesConfig)));
        _disk.Files[Cached("ResourcesConfig.json")] = """{"Resources":[{"ResourceId":"b"}]}""";

        // The result tells whether the sheet was found, not the row: "b" stands only in the file,
        // so the call gives true and a null row.
        Assert.True(sheets.TryGetConfig<ResourcesConfig, ResourceConfig>(out var row, "b"));
        Assert.Null(row);
        Assert.True(sheets.TryGetConfig<ResourcesConfig, ResourceConfig>(out row, "a"));
        Assert.Equal("a", row?.ResourceId);
    }

    [Fact]
    public async Task SheetsReadAheadServeTheirFirstRequestAndLeaveThoseInPlaceAndTheBrokenOnesAsTheyWere()
    {
        using var log = new LogRecorder();
        var sheets = new ConfigManager(_disk, "cache");
        _disk.Files[Cached("ConstantsConfig.json")] = """{"START_AMOUNT_SC":5}""";
        _disk.Files[Cached("ResourcesConfig.json")] = """{"Resources":[{"ResourceId":"b"}]}""";
        _disk.Files[Cached("BoardHintsConfig.json")] = "{";
        Assert.True(sheets.TryRegisterConfig("""{"Resources":[{"ResourceId":"a"}]}""", typeof(ResourcesConfig)));

        await sheets.ReadAhead([typeof(ConstantsConfig), typeof(ResourcesConfig), typeof(BoardHintsConfig)]);
        Assert.Empty(log.Errors);
        // With its file gone, the 5 below can only come from what was read ahead.
        _disk.Files.Remove(Cached("ConstantsConfig.json"));

        Assert.Equal(5, sheets.Get<ConstantsConfig>().START_AMOUNT_SC);
        Assert.True(sheets.TryGetConfig<ResourcesConfig, ResourceConfig>(out var row, "a"));
        Assert.NotNull(row);
        Assert.False(sheets.TryGetConfig<BoardHintsConfig>(out _));
        // The broken sheet logs its error at the first request, while reading ahead passed over it
        // without one.
        Assert.Single(log.Errors);
        Assert.False(_disk.Files.ContainsKey(Cached("BoardHintsConfig.json")));
    }

    /// <summary>
    /// Production ignores the variant "blue", and an empty variant falls back to "main" from the
    /// ConfigAdminData.
    /// </summary>
    [Theory]
    [InlineData(EnvironmentType.Prod, "blue", "s3/prod/config/3.0.0/")]
    [InlineData(EnvironmentType.Staging, "blue", "s3/staging/config/3.0.0/blue/")]
    [InlineData(EnvironmentType.Dev, "", "s3/dev/config/3.0.0/main/")]
    public void OnlyProductionHasNoVariantFolder(EnvironmentType environment, string variant, string address) =>
        Assert.Equal(address, RemoteConfigModelAsync.AddressOf(new ConfigAdminData("s3", "main"), environment, "3.0.0", variant));

    private static string Cached(string key) => Path.Combine("cache", key);

    private Task<bool> Update(params (string Key, string Text)[] sheets)
    {
        var served = sheets.ToDictionary(sheet => sheet.Key, sheet => sheet.Text);
        served["index.json"] = GameJson.Write(sheets.ToDictionary(sheet => sheet.Key, sheet => $"hash of {sheet.Text}"));
        _fetched.Clear();
        _progress.Clear();
        // A new model and cache each time, so only the disk carries anything from one update to
        // the next.
        return new RemoteConfigModelAsync(new SheetCache(_disk, "cache"), Store, Fetch).Update(_progress.Add);

        Task<string> Fetch(string url)
        {
            _fetched.Add(url[Store.Length..]);
            // A name that was not served throws KeyNotFoundException here instead of giving an
            // empty answer.
            return Task.FromResult(served[_fetched[^1]]);
        }
    }
}
