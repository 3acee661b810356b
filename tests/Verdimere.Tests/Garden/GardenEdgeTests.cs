/*
 * Starts a game at two canvas heights with saved hints and events in play, and checks that the
 * event buttons, the hint buttons and the topmost plot stand one above another with clear space
 * between them.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class GardenEdgeTests
{
    [Theory]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_events_buttons_and_the_floating_hints_keep_clear_of_each_other_and_of_the_plots(float canvasHeight)
    {
        using var game = GameDriver.Start(EventSaves.WithEveryHint, EventPlay.CrateAndKey with { CanvasHeight = canvasHeight });
        game.Wait(2);
        Node[] fromTheTop =
        [
            game.Find<SeasonalPassProgressionButton>(),
            game.Find<CrateAndKeyBadgeView>(),
            .. game.All<HintPoEView>().Select(hint => hint.HintButton).Where(hint => hint.IsShown).Reverse(),
            Game.Player.Plots.Select(plot => game.Plot(plot.Id)).MaxBy(plot => plot.CanvasCenter.Y)!,
        ];

        // Two event buttons, three shown hints and one plot make six; the signed gap below also
        // fails when two neighbours swap order.
        Assert.Equal(6, fromTheTop.Length);
        Assert.All(fromTheTop.Zip(fromTheTop.Skip(1)), pair => Assert.True(pair.First.CanvasCenter.Y - pair.Second.CanvasCenter.Y > 140));
    }
}
