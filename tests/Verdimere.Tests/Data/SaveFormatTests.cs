using System.Globalization;
using Newtonsoft.Json;

namespace Verdimere.Tests;

public sealed class SaveFormatTests
{
    [Theory]
    [InlineData("Progression", "\"12_340\"", "\"12_340\"")]
    [InlineData("Progression", "12", "\"12_0\"")]
    [InlineData("Progression", "\"12_x\"", "\"12_0\"")]
    [InlineData("Progression", "\"x_5\"", "\"1_0\"")]
    [InlineData("SoftCurrency", """{"Value":120,"Other":1}""", """{"Value":120,"HasValue":true}""")]
    [InlineData("Level", """{"Value":7,"HasValue":true}""", "7")]
    [InlineData("Level", "null", "1")]
    [InlineData("SpentInUsd", "\"0.25\"", "0.25")]
    [InlineData("PinnedPlant", """{"0":"a","2":"b"}""", """{"0":"a","2":"b"}""")]
    [InlineData("PinnedPlant", """{"Value":"p1"}""", """{"0":"p1"}""")]
    [InlineData("PinnedPlant", """{"Value":""}""", "{}")]
    [InlineData("Language", "2", "\"fr\"")]
    [InlineData("Language", "\"\"", "\"none\"")]
    [InlineData("Boards", "null", "[]")]
    [InlineData("TipJarFull", "\"2026-03-01T12:00:00+05:30\"", "\"2026-03-01T06:30:00Z\"")]
    [InlineData("DailyLogin", """{"NextBonus":"2026-03-01T12:00:00"}""", """{"NextBonus":"2026-03-01T12:00:00Z",""")]
    [InlineData("Plants", """[{"Id":3,"Plant":{"Value":{"Id":9}}}]""", """[{"Id":3,"Plant":{"Id":9,""")]
    [InlineData("Inventory", """{"InventoryProducts":[],"TotalProducts":[{}]}""", """{"InventoryProducts":[]}""")]
    [InlineData("TriggeredTutorials", """{"TriggeredMarketTutorial":true}""", """{"Triggered":[],"Completed":[{"Id":5000}]""")]
    [InlineData("TriggeredTutorials", """{"Completed":[{"Id":5000}],"TriggeredMarketTutorial":true}""",
        """{"Triggered":[],"Completed":[{"Id":5000}],""")]
    [InlineData("TriggeredTutorials", """{"TriggeredMarketTutorial":false}""", """{"Triggered":[],"Completed":[],""")]
    [InlineData("Funnel", "{}", """{"AllowSaves":true,"AllowPinReminder":false,"SavedStep":0,"Crates":[],"FinishedTutorial":false,"FinishedFlowerBoardIntro":false}""")]
    [InlineData("LiveOps", """{"SeasonalPass":{"SeasonId":"2026-03-01T12:00:00"}}""",
        """{"SeasonalPass":{"SeasonId":"2026-03-01T12:00:00",""")]
    [InlineData("LiveOps", """{"SeasonalPass":{"SeasonId":"{\"Value\":\"2026-03-01T12:00:00\"}"}}""",
        """{"SeasonalPass":{"SeasonId":"2026-03-01T12:00:00",""")]
    [InlineData("CrateTimers", """[{"Id":1,"TypeId":"a"},{"Id":2,"TypeId":"a"}]""",
        """[{"Id":1,"TypeId":"a","EndTime":"0001-01-01T00:00:00Z"}]""")]
    public void EveryOlderFormIsReadAndWrittenInTheCurrentOne(string member, string read, string written)
    {
        var wrapper = new PlayerDataWrapper();

        var text = InCulture("de-DE", () =>
        {
            wrapper.Populate($"{{\"{member}\":{read}}}");
            return wrapper.Serialize().Single().Text;
        });

        Assert.Contains($"\"{member}\":{written}", text);
    }

    // Kinds that the files keep by name: an order's kind in the market's save, and the kinds the sheets name.
    [Theory]
    [InlineData(typeof(Verdimere.Market.MarketOrderType), 2, "\"Season\"")]
    [InlineData(typeof(Verdimere.Market.BoxType), 1, "\"Diys\"")]
    [InlineData(typeof(Verdimere.Recipes.DiySection), 4, "\"Decorations\"")]
    [InlineData(typeof(Verdimere.Garden.DecorationSkinType), 2, "\"seasonal\"")]
    public void KindsAreWrittenByNameAndReadByNameOrNumber(Type kind, int number, string name)
    {
        var value = Enum.ToObject(kind, number);
        var written = kind == typeof(Verdimere.Market.MarketOrderType)
            ? GameJson.Write(new Verdimere.Market.OrderData { OrderType = (Verdimere.Market.MarketOrderType)value })
            : GameJson.Write(new[] { value });

        Assert.Contains(name, written);
        Assert.Equal(value, GameJson.Read($"[{number}]", kind.MakeArrayType()) is Array numbers ? numbers.GetValue(0) : null);
        Assert.Equal(value, GameJson.Read($"[{name}]", kind.MakeArrayType()) is Array names ? names.GetValue(0) : null);
    }

    [Theory]
    [InlineData("""{"Language":"elvish"}""")]
    [InlineData("""{"Level":{"Value":7,"More":1}}""")]
    [InlineData("""{"SoftCurrency":{"Value":"many"}}""")]
    [InlineData("""{"Version":"3.0.0"} {""")]
    public void NonsenseFailsTheWholeRead(string json) => Assert.ThrowsAny<JsonException>(() => GameJson.Read<PlayerData>(json));

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("sv-SE")]
    public void ASaveIsTheSameTextInEveryCulture(string culture)
    {
        var player = Saves.LateGame.With(save => save.Player.Settings.MusicVolume.Value = -0.25f).Build(DateTime.UnixEpoch).Player;
        var text = GameJson.Write(player);

        Assert.Equal(text, InCulture(culture, () => GameJson.Write(GameJson.Read<PlayerData>(text))));
    }

    [Fact]
    public void ANewRecordStartsAtTheFirstLevelWithEmptyNamedPursesFullVolumesAndNoIds()
    {
        var player = new PlayerData();

        Assert.Equal((ReactiveCurrency.Coins, 0), (player.SoftCurrency.CurrencyType, player.SoftCurrency.Value));
        Assert.Equal((ReactiveCurrency.Gems, 0), (player.HardCurrency.CurrencyType, player.HardCurrency.Value));
        Assert.Equal((1, 0, 1, 0), (player.Progression.Level, player.Progression.Xp, player.DoNotUseMe.Value, player.XP.Value));
        Assert.Equal((1f, 1f), (player.Settings.MusicVolume.Value, player.Settings.SoundsVolume.Value));
        Assert.Equal((null, null, LocalizationLanguage.none), (player.Uid, player.Version, player.Language));
        Assert.Empty(player.Plots);
        Assert.Empty(player.HistoricalData.Triggers);
        Assert.Empty(player.Inventory.InventoryProducts);
    }

    [Fact]
    public void ACurrencyReportsEveryChangeByItsMagnitudeAndKeepsItsNameThroughALoad()
    {
        Saves.AfterTutorial.Build(DateTime.UnixEpoch);
        var gems = GameJson.Read<PlayerData>("""{"HardCurrency":{"Value":10}}""")!.HardCurrency;
        List<object> heard = [];
        gems.Subscribe(balance => heard.Add(balance));
        Game.Messenger.Subscribe<CurrencyBalanceMsg>(
            change => heard.Add($"{change.Type} {change.Amount} {change.Source} {change.Balance}"));

        gems.Add(-5, CurrencyActionSource.market);
        gems.Add(0, CurrencyActionSource.quests);
        gems.Spend(20, CurrencyActionSource.undust);
        gems.Set(3);

        Assert.Equal([10, 15, "Gems 5 market 15", "Gems 0 quests 15", -5, "Gems -20 undust -5", 3], heard);
    }

    // The old market flag is only ever read: the converter leaves writing to the serializer, and refuses it if asked directly.
    [Fact]
    public void TheMarketFlagsConverterWritesNothingItself()
    {
        var converter = new Verdimere.Tutorial.MarketTutorialConvertToOneShot();
        var written = new StringWriter();
        using var writer = new JsonTextWriter(written);

        Assert.False(converter.CanWrite);
        var refusal = Assert.Throws<NotImplementedException>(() => converter.WriteJson(writer, new Verdimere.Tutorial.OneShotTutorials(), new JsonSerializer()));
        Assert.Equal("MarketTutorialConvertToOneShot only reads OneShotTutorials; the serializer writes it by its own rules.", refusal.Message);
        Assert.Equal("", written.ToString());
    }

    // Only the market flag's rules refuse a direct write; the pinned recipes are written by the defaults either way.
    [Fact]
    public void ThePinnedRecipesConverterAskedToWriteWritesTheDefaultForm()
    {
        var written = new StringWriter();
        using (var writer = new JsonTextWriter(written))
        {
            new PinnedRecipeConverter().WriteJson(writer, new ReactiveDictionary<int, string> { [0] = "rose" }, new JsonSerializer());
        }

        Assert.Equal("""{"0":"rose"}""", written.ToString());
    }

    private static string InCulture(string culture, Func<string> act)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            return act();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
