/*
 * Plays the first steps after the tutorial and checks that boards, plants, coins in flight and
 * locked buildings behave across changes of window and a restart. The first test goes through the
 * whole tutorial, while the others start from a save made after it. Items and Well read the
 * nursery board afresh at each call, so they can be compared before and after a restart.
 */
using Verdimere.Board;

namespace Verdimere.Tests;

/// <summary>What a player relies on right after the tutorial, across boards, garden, interface and saves.</summary>
public sealed class FirstDayTests
{
    [Fact]
    public void MergesMadeWithTheBoardOpenAreKeptAndPlantsAndSpawnersGoOnWhileTheGameIsClosed()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial();
        game.LeaveBoard();
        // The plant picked least often, which has harvests left after one more.
        var plot = Game.Player.Plots.Where(plot => plot.Plant.Value is not null).MinBy(plot => plot.Plant.Value!.Harvest.Value)!.Id;
        var plant = Game.Player.Plots.FindById(plot)!.Plant.Value!;
        game.WaitUntil(() => plant.HarvestReady.Value, timeout: 60);
        // Harvesting sets the plant growing again, which gives it something to finish while the
        // game is closed.
        game.Tap(game.Plot(plot).Plant!);
        game.OpenBoard("nursery");
        game.Wait(1);
        var merges = game.Record<MergeSuccessfulMsg>();
        while (merges.Count < 2)
        {
            // Merges a pair when there is one and otherwise draws another drop, until two merges
            // have been reported.
            if (BoardHelper.GetMergeables(game.Board("nursery"), "water", maxLevel: 3) is { } pair)
            {
                game.Drop(game.Field.GetBoardItem(pair.First.Id)!, game.Field.GetBoardItem(pair.Second.Id)!);
            }
            else
            {
                game.Spawn("water_board1");
            }
        }

        // The well refills while the board is open too; one more drop keeps it below its capacity, with room to refill.
        game.Spawn("water_board1");
        // Taken as plain values before the restart, to be compared with what is loaded after it.
        var (items, charges) = (Items(game), Well(game).AvailableResources.Value);
        // The plant must not be ready yet, or finding it ready after the hour away would prove
        // nothing.
        Assert.False(plant.HarvestReady.Value);

        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal(items, Items(game));
        Assert.True(Game.Player.Plots.FindById(plot)!.Plant.Value!.HarvestReady.Value);
        Assert.True(Well(game).AvailableResources.Value > charges);
    }

    [Fact]
    public void CoinsInFlightEndWithTheirSoundWhenABoardIsEntered()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Wait(1);
        Doobers.FlyCoins(8, game.Stage.Canvas.Center);
        game.Wait(0.2f);
        Assert.True(game.Shows<DooberView>());

        game.Click(game.Building("nursery"));
        // Cleared after the click, so only sounds made from the entry on are judged.
        game.Sounds.Clear();

        Assert.True(game.IsOpen<FadingWindow>() && !game.Shows<DooberView>());
        game.WaitFor<BoardWindow>();
        game.Wait(2);
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("doober", StringComparison.Ordinal));
    }

    [Fact]
    public void ALockedBuildingAnswersAClickButNeitherADragNorAClickOnAPopupOverIt()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Resize(1400, 700);
        // The point is worked out while the shed is in the open and used again under the popup, so
        // the same spot is clicked each time.
        var shed = game.Reach(game.Building("tool_shed"));
        game.Drag(shed, shed - new Vector2(0, 200));
        game.OpenHerbarium();
        game.Click(shed);
        Assert.Empty(game.All<SmallSuggestionView>().SelectMany(view => view.ShownTexts()));
        Game.WindowsManager.CloseLayer(LayerType.Popups);
        game.Wait(2);

        game.Click(shed);
        game.Wait(0.3f);

        Assert.Contains("3", game.FloatingText);
        game.Wait(5);
        Assert.Empty(game.All<SmallSuggestionView>().SelectMany(view => view.ShownTexts()));
    }

    /// <summary>
    /// Sorted by id, so the comparison does not depend on the order in which the board keeps its
    /// items.
    /// </summary>
    private static List<(GridPoint, string)> Items(GameDriver game) =>
        [.. BoardHelper.Field(game.Board("nursery")).OrderBy(item => item.Id).Select(item => (item.Position, item.TypeId))];

    private static SpawnerData Well(GameDriver game) => game.Board("nursery").Spawners.FindByTypeId("water_board1")!;
}
