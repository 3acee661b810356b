/*
 * Checks the rules of the seasonal pass: how points become levels, what seasonal orders ask for,
 * what clearing a season leaves behind and when a reward is waiting. No game is started; the tests
 * call the helpers directly on a built player, replacing the level sheet where the thresholds
 * matter. The test framework makes a new instance for each test, so each begins with a fresh
 * player who has joined the same season.
 */
using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class SeasonRuleTests
{
    private readonly PlayerData _player = Saves.MiddleGame.Build(DateTime.UnixEpoch).Player;

    public SeasonRuleTests() => (Pass.SeasonId.Value, Pass.SeasonalPlant) = ("spring_fair", "tulipplant");

    private SeasonalPassData Pass => _player.LiveOps.SeasonalPass;

    /// <summary>
    /// SP is the total at which a level starts. Level 1 with 40 stands at 140, so 59 more makes
    /// 199, or 99 into level 1, and 110 more makes 250, exactly level 2. At the top the surplus is
    /// kept: 440 - 250 = 190. The rows of the other season must be passed over.
    /// </summary>
    [Theory]
    [InlineData(59, "1_99", false)]
    [InlineData(110, "2_0", true)]
    [InlineData(300, "2_190", true)]
    public void PointsCrossTheLevelsOfTheJoinedSeasonOnly(int points, string reached, bool isTop)
    {
        const string Levels = """
            {SeasonLevels:[{SeasonId:'other',SeasonLevel:1,SP:5},{SeasonId:'other',SeasonLevel:3,SP:150},{SeasonId:'spring_fair'},
            {SeasonId:'spring_fair',SeasonLevel:1,SP:100},{SeasonId:'spring_fair',SeasonLevel:2,SP:250}]}
            """;
        Game.ConfigManager.TryRegisterConfig(Levels, typeof(SeasonPassConfig));
        Pass.SP.Set(1, 40);

        SeasonalPassHelper.AddSp(_player, points);

        Assert.Equal((reached, isTop), (Pass.SP.ToString(), SeasonalPassHelper.IsMaxLevelReached(Pass)));
    }

    /// <summary>
    /// Both levels start at 100, and level 2 stands first in the sheet, so 130 points give level 2
    /// with 30 left over.
    /// </summary>
    [Fact]
    public void OfTwoLevelsAtTheSamePointsTheEarlierInTheSheetIsReached()
    {
        const string Levels = """
            {SeasonLevels:[{SeasonId:'spring_fair'},{SeasonId:'spring_fair',SeasonLevel:2,SP:100},{SeasonId:'spring_fair',SeasonLevel:1,SP:100}]}
            """;
        Game.ConfigManager.TryRegisterConfig(Levels, typeof(SeasonPassConfig));

        SeasonalPassHelper.AddSp(_player, 130);

        Assert.Equal("2_30", Pass.SP.ToString());
    }

    /// <summary>
    /// The subscriber reads the plant while the message is being sent, so the message must go out
    /// before the record is emptied. The second clearing finds no season and stays silent, and no
    /// order can be made from then on.
    /// </summary>
    [Fact]
    public void TheEndOfASeasonIsAnnouncedWhileTheRecordStillHoldsIt()
    {
        List<string?> plantsAtTheEnd = [];
        Game.Messenger.Subscribe<SeasonalPassEndedMsg>(_ => plantsAtTheEnd.Add(Pass.SeasonalPlant));

        LiveOpsHelper.ClearSeasonalPass(Game.DataManager);
        LiveOpsHelper.ClearSeasonalPass(Game.DataManager);

        Assert.Equal(["tulipplant"], plantsAtTheEnd);
        Assert.Null(SeasonalPassHelper.CreateSeasonalPassOrder(_player));
    }

    /// <summary>
    /// The orders are drawn fifty times, so that a product from outside the season would be likely
    /// to show up.
    /// </summary>
    [Fact]
    public void SeasonalOrdersAskOnlyForWhatThisSeasonLetsThePlayerMake()
    {
        var orders = Enumerable.Range(0, 50).Select(_ => SeasonalPassHelper.CreateSeasonalPassOrder(_player)!).ToList();

        Assert.All(orders, order => Assert.True(order is { SeasonXp: > 0, SalePrice: > 0, Resources.Count: > 0 }));
        Assert.All(orders.SelectMany(order => order.Resources), line => Assert.StartsWith("tulip", line.TypeId));
    }

    /// <summary>
    /// The sequence is lazy and holds on to the list it was given, so changing that list alters the
    /// next walk without a new call. With one product in the list the rest are offered; with all of
    /// them in it, the full set comes back instead of nothing.
    /// </summary>
    [Fact]
    public void TheSeasonsProductsAreJudgedAnewAtEachWalkAndThoseOfTheLastOrderComeOnlyWhenNothingElseIsLeft()
    {
        List<ProductData> previous = [];
        var products = SeasonalPassHelper.GetResourcesForLevel(Game.ConfigManager.Get<SeasonalOrdersConfig>(), previous);
        var all = products.Select(product => product.TypeId).ToList();

        previous.Add(new ProductData(all[0], 1));
        Assert.Equal(all[1..], products.Select(product => product.TypeId));

        previous.AddRange(all[1..].Select(id => new ProductData(id, 1)));
        Assert.Equal(all, products.Select(product => product.TypeId));
    }
    /// <summary>
    /// The sheet ends at level 1, so level 4 gives no starting total to add to: the error is logged
    /// and 4_7 is left as it was.
    /// </summary>
    [Fact]
    public void A_level_missing_from_the_season_is_logged_and_the_points_stay()
    {
        using var log = new LogRecorder();
        Game.ConfigManager.TryRegisterConfig("{SeasonLevels:[{SeasonId:'spring_fair'},{SeasonId:'spring_fair',SeasonLevel:1,SP:100}]}", typeof(SeasonPassConfig));
        Pass.SP.Set(4, 7);

        SeasonalPassHelper.AddSp(_player, 50);

        Assert.Equal("4_7", Pass.SP.ToString());
        Assert.Equal(["Current level configuration not found : 4"], log.Errors);
    }

    /// <summary>
    /// This helper does not look at the joined season. Level 1 is first found in season a, at 100,
    /// so 100 + 10 + 75 = 185, which lands on season b's level 2 at 180 with 5 left. Starting from
    /// b's own 60 would have given 145 and stayed in level 1.
    /// </summary>
    [Fact]
    public void The_testers_points_take_the_level_from_the_first_season_and_may_land_in_another()
    {
        const string Levels = """
            {SeasonLevels:[{SeasonId:'a'},{SeasonId:'a',SeasonLevel:1,SP:100},{SeasonId:'b'},{SeasonId:'b',SeasonLevel:1,SP:60},
            {SeasonId:'b',SeasonLevel:2,SP:180}]}
            """;
        Game.ConfigManager.TryRegisterConfig(Levels, typeof(SeasonPassConfig));
        Pass.SP.Set(1, 10);

        LiveOpsHelper.AddSp(Pass, 75);

        Assert.Equal("2_5", Pass.SP.ToString());
    }

    /// <summary>
    /// No message is sent, yet level data, plant, premium flag and points are all reset. The survey
    /// flag is the one checked value that survives the clearing.
    /// </summary>
    [Fact]
    public void Clearing_without_a_season_tells_no_one_but_still_empties_the_record()
    {
        Pass.SeasonId.Value = "";
        (Pass.IsPremium.Value, Pass.HasDoneSurvey.Value) = (true, true);
        Pass.Levels.Add(new SeasonalLevelData { Level = 2 });
        Pass.SP.Set(3, 9);
        var ended = 0;
        Game.Messenger.Subscribe<SeasonalPassEndedMsg>(_ => ended++);

        LiveOpsHelper.ClearSeasonalPass(Game.DataManager);

        Assert.Equal(
            (0, null, 0, null, false, "0_0", true),
            (ended, Pass.SeasonId.Value, Pass.Levels.Count, Pass.SeasonalPlant, Pass.IsPremium.Value, Pass.SP.ToString(), Pass.HasDoneSurvey.Value));
    }

    [Theory]
    [InlineData("seasonal_crate", true)]
    [InlineData("big_seasonal", false)]
    public void A_crate_is_seasonal_when_its_type_begins_with_the_word(string typeId, bool seasonal) =>
        Assert.Equal(seasonal, SeasonalPassHelper.IsCrateSeasonal(new CrateData { TypeId = typeId }));
    /// <summary>
    /// The only level on record is 2. With its free reward claimed, the premium one waits only if
    /// the pass is owned; an unclaimed free reward waits without it. At level 1 nothing waits, even
    /// with the pass, because level 2 has not been reached.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, false, false)]
    [InlineData(2, true, false, true, true)]
    [InlineData(2, false, true, false, true)]
    [InlineData(1, false, false, true, false)]
    public void A_reward_waits_on_a_reached_level_and_a_premium_one_only_with_the_pass(
        int seasonLevel, bool freeClaimed, bool premiumClaimed, bool isPremium, bool waits)
    {
        Pass.Levels.Add(new SeasonalLevelData { Level = 2 });
        (Pass.Levels[0].IsRewardClaimed.Value, Pass.Levels[0].IsPremRewardClaimed.Value) = (freeClaimed, premiumClaimed);
        (Pass.IsPremium.Value, Pass.SP) = (isPremium, new(seasonLevel, 0));

        Assert.Equal(waits, SeasonalPassHelper.HasRewardToClaim(Pass));
    }
}
