/*
 * Checks the tools that measure the game's pace: a simulated first day, the bot's notice of
 * impossible orders, and the bars a finished record is held against. The last needs no running
 * game, as it builds its days by hand.
 */
using Verdimere.Tools;

namespace Verdimere.Tests;

public sealed class PaceTests
{
    [Fact]
    public void TheFirstDayIsPlayedByPointerWithinItsBars()
    {
        using var run = new Playthrough(seed: 1);

        var day = run.PlayDay();

        Assert.Empty(run.Record.Misses());
        Assert.True(day is { Restored: > 0, Orders: > 20 }, day.ToString());
        Assert.Equal(0, Game.Player.SpentInUsd.Value);
    }

    [Fact]
    public void AnOrderThatCannotBeFilledIsNoticed()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var bot = new Bot(game);
        Game.Player.Market.CurrentOrders[0].Resources = [new ProductData("pumpkin1", 1)];

        bot.Play(TimeSpan.FromSeconds(5));

        Assert.Equal(["pumpkin1"], bot.ImpossibleOrders);
    }

    [Theory]
    [InlineData(9, 5, 14, 14, null)]
    [InlineData(10, 5, 20, 12, "The tutorial")]
    [InlineData(9, 4, 20, 12, "Level 5")]
    [InlineData(9, 5, 13, 12, "The ending")]
    [InlineData(9, 5, 41, 12, "The ending")]
    [InlineData(9, 5, 20, 21, "All boards")]
    public void APlaythroughIsHeldAgainstEachBar(int tutorialMinutes, int firstLevel, int endingDay, int restoredDay, string? miss)
    {
        // One board is left until restoredDay, so with 20 days and restoredDay 21 the boards are
        // never finished.
        var days = Enumerable.Range(1, endingDay)
            .Select(number => new Day(number, firstLevel, 0, 0, 0, 0, 0, BoardsLeft: number < restoredDay ? 1 : 0, 0, default, []));

        var misses = new PaceRecord(1, TimeSpan.FromMinutes(tutorialMinutes), endingDay, [.. days], []).Misses();

        // Without a miss the slice is skipped, so a null miss does no harm. Two misses at once
        // fail the test.
        Assert.Equal(miss, misses.SingleOrDefault()?[..miss!.Length]);
    }
}
