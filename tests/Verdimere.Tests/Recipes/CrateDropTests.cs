/*
 * Checks how a crate's drops are drawn and which crate is offered for an item, by calling
 * CrateHelper on a built save without starting a game. Drops come first from a scripted list
 * shared by crates of a kind, then from each crate's own queue, which is drawn by level weights
 * with a share of dusty items. Crate and Line supply test entries for the config sheets, and these
 * must be in place before the helper is called.
 */
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class CrateDropTests
{
    private readonly SaveBuilder _save = Saves.AfterTutorial.Build(new DriverOptions().Now);

    /// <summary>
    /// Ten drops at 0.05, 0.15 and 0.25 make 0.5, 1.5 and 2.5 dusty ones, which round to 0, 2 and
    /// 2; a clean line gives none even at a chance of 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, 0)]
    [InlineData(0.15f, true, 2)]
    [InlineData(0.25f, true, 2)]
    [InlineData(1, false, 0)]
    public void The_dusty_share_rounds_to_even_and_spares_clean_lines(float chance, bool lineIsDusty, int dusty)
    {
        var crate = Crate(chance, "nursery", Line("water1", lineIsDusty, 1));

        CrateHelper.GenerateNewResourceQueue(crate, 1);

        Assert.Equal(10, crate.ResourceQueue.Resources.Count);
        Assert.Equal(dusty, crate.ResourceQueue.Resources.Count(drop => drop.Dusty));
    }

    [Fact]
    public void A_crate_of_a_later_board_draws_with_the_weights_of_that_boards_level()
    {
        // The fourth weight decides: level 4 of the queue gives roses1 a weight of 0 and roses2
        // one of 1, so the draw has a single outcome.
        var crate = Crate(0, "flowers", Line("roses1", false, 1, 1, 1, 0), Line("roses2", false, 0, 0, 0, 1));

        CrateHelper.GenerateNewResourceQueue(crate, 2);

        Assert.Equal(4, crate.ResourceQueue.Level);
        Assert.All(crate.ResourceQueue.Resources, drop => Assert.Equal("roses2", drop.Resource));
    }

    [Fact]
    public void Crates_of_a_kind_share_their_scripted_drops_and_then_draw_from_their_queues()
    {
        var first = Crate(0, "nursery", Line("water1", false, 1));
        var second = BoardHelper.CreateNewCrateData(CrateHelper.FindCrate(first.TypeId)!, default);
        SaveBuilder.Sheet<CratesFunnelConfig>().CratesFunnel
            .Add(new() { CrateID = "test", ResourceQueue = ["herb1", "herb2"], SpawnDusty = [false, true] });

        var drops = new[] { first, second, second }.Select(crate => CrateHelper.GetNewResource(crate, _save.Player)).ToList();

        Assert.Equal([new("herb1", false), new("herb2", true), new("water1", false)], drops);
        // Each drop lowers its crate's amount from 10, scripted or not, but only the unscripted
        // one is taken from the queue, which therefore still holds nine.
        Assert.Equal((9, 8), (first.DropAmount, second.DropAmount));
        Assert.Equal(9, second.ResourceQueue.Resources.Count);
    }

    [Theory]
    [InlineData("tulipplant", "tulipplant_1")]
    [InlineData(null, "_1")]
    public void A_seasonal_line_drops_the_plant_of_the_saved_season(string? plant, string dropped)
    {
        _save.Player.LiveOps.SeasonalPass.SeasonalPlant = plant;

        var drop = CrateHelper.GetNewResource(Crate(1, "nursery", Line("seasonal_1", true, 1)), _save.Player);

        Assert.Equal(new ResourceSpawnData(dropped, true), drop);
    }

    [Fact]
    public void The_crate_for_an_item_may_drop_a_lower_rank_and_is_dusty_only_if_allowed()
    {
        // Called for the sheet entries it adds. The line names rank 2, so this crate can serve a
        // request for rank 4 but not one for rank 1.
        Crate(0.1f, "nursery", Line("hibiscusplant2", true, 1));

        Assert.Equal("test", CrateHelper.GetCrateForResource("hibiscusplant4", isDusty: true)?.UniqueId);
        Assert.Equal("nursery_crate", CrateHelper.GetCrateForResource("hibiscusplant4", isDusty: false)?.UniqueId);
        Assert.DoesNotContain(CrateHelper.GetCratesForResource("hibiscusplant1"), crate => crate.UniqueId == "test");
    }

    [Fact]
    public void The_season_plants_seeds_come_from_the_season_crate_only_while_it_runs()
    {
        Assert.Null(CrateHelper.GetCrateForResource("tulipplant_4", isDusty: false));

        _save.Player.LiveOps.SeasonalPass.SeasonId.Value = "spring_fair";
        _save.Player.LiveOps.SeasonalPass.SeasonalPlant = "tulipplant";

        Assert.Equal("seasonal_crate", CrateHelper.GetCrateForResource("tulipplant_4", isDusty: false)?.UniqueId);
    }

    private static DropRateConfig Line(string resourceId, bool dusty, params int[] weights) =>
        new() { TableID = "test", ResourceId = resourceId, Dusty = dusty, Weights = weights };

    /// <summary>
    /// Puts the config at the front of the sheet, ahead of the crates already there, and fixes the
    /// amount at 10, which the counts above rely on.
    /// </summary>
    private static CrateData Crate(float dustyChance, string boardId, params DropRateConfig[] lines)
    {
        var config =
            new CrateConfig { UniqueId = "test", DropTable = "test", DropAmount = 10, BoardId = boardId, DustyChance = dustyChance };
        SaveBuilder.Sheet<CratesConfig>().Crates.Insert(0, config);
        SaveBuilder.Sheet<ResourceDropRatesConfig>().DropRates.AddRange(lines);
        return BoardHelper.CreateNewCrateData(config, default);
    }
}
