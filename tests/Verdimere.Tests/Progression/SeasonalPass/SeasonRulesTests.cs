/*
 * Checks the arithmetic of season points on a bare player without a running game, and then, in a
 * full game start, that saved events end when the server reports none.
 */
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class SeasonRulesTests
{
    [Fact]
    public void Season_points_cross_several_levels_and_go_on_counting_at_the_last()
    {
        var player = Saves.AfterTutorial.Build(DateTime.UnixEpoch).Player;
        var pass = player.LiveOps.SeasonalPass;
        // GroupBy keeps the order of the sheet, so Last is the season whose first row comes
        // latest.
        var levels = SaveBuilder.Sheet<SeasonPassConfig>().SeasonLevels.GroupBy(row => row.SeasonId).Last().ToList();
        pass.SeasonId.Value = levels[0].SeasonId;

        SeasonalPassHelper.AddSp(player, 1);
        SeasonalPassHelper.AddSp(player, levels[3].SP);
        // The SP column holds totals from the start of the season, so one point plus the total of
        // level 3 gives level 3 with 1 left over.
        Assert.Equal((3, 1, false), (pass.SP.Level, pass.SP.Xp, SeasonalPassHelper.IsMaxLevelReached(pass)));

        SeasonalPassHelper.AddSp(player, levels[^1].SP);
        // Points past the last total are kept as Xp: the surplus is the 1 and the level 3 total
        // added before.
        Assert.Equal(
            (levels[^1].SeasonLevel, levels[3].SP + 1, true),
            (pass.SP.Level, pass.SP.Xp, SeasonalPassHelper.IsMaxLevelReached(pass)));
    }

    [Fact]
    public void When_the_server_says_that_no_event_runs_the_saved_ones_end()
    {
        var seasonId = "";
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save =>
        {
            seasonId = SaveBuilder.Sheet<SeasonPassConfig>().SeasonLevels[0].SeasonId;
            save.Player.LiveOps.SeasonalPass.SeasonId.Value = seasonId;
            save.Player.LiveOps.SeasonalPass.IsPremium.Value = true;
            save.Player.LiveOps.CrateAndKey.RoundId.Value = "round";
            save.Player.LiveOps.CrateAndKey.Key.Value = 2;
        }));
        game.Launch();
        // Recorded before FinishLoading, because the season's end is announced during loading and
        // a later recorder would miss it.
        var ended = game.Record<SeasonalPassEndedMsg>();

        game.FinishLoading();

        var events = Game.Player.LiveOps;
        Assert.Equal([new(seasonId)], ended);
        Assert.Equal(
            (null, false, 0),
            (events.SeasonalPass.SeasonId.Value, events.SeasonalPass.IsPremium.Value, events.CrateAndKey.Key.Value));
    }
}
