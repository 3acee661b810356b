/*
 * Checks rules for harvest shares, free plots, ingredient chains and board names by calling
 * PlantHelper and PoEHelper directly. Most cases use hand-built data, with a LogRecorder where
 * errors matter; the chain test starts a game because it needs the loaded config.
 */
using Verdimere.Garden;

namespace Verdimere.Tests;

public sealed class PlantRuleTests
{
    [Theory]
    [InlineData(0, 2, null)]
    [InlineData(1, 0, "Zero products for Rank: 1")]
    [InlineData(2, 0, "Harvest Products Array less then rank: 2")]
    [InlineData(3, 0, "Out of Rank: 3")]
    public void AHarvestIsSharedOutEvenlyAndABrokenRankGivesNothing(int rank, int each, string? error)
    {
        using var log = new LogRecorder();
        // Rank 0 shares 5 between two ids, giving 2 each with the rest dropped. Rank 1 has an
        // amount, 8, but no ids; rank 2 has an id but no third amount; rank 3 is out of range.
        var plant = new PlantConfig { HarvestProducts = [5, 8], R1ProductIds = ["a", "b"], R3ProductIds = ["c"] };

        Assert.Equal(each, PlantHelper.GetRankProductsCount(new PlantData { Rank = new IntReactiveProperty(rank) }, plant, rank));
        Assert.Equal(error, log.Errors.FirstOrDefault());
    }

    [Theory]
    [InlineData("E", true)]
    [InlineData("PE", true)]
    [InlineData("PL", false)]
    [InlineData("WLL", false)]
    [InlineData("", false)]
    public void OnlyAnEmptyUnlockedPlotIsRoomAndAWitheredPlantTakesItsPlot(string plots, bool hasRoom)
    {
        // Letters stand for plots: E empty, P planted, W withered, L locked. "PL" has no room and
        // counts one plant.
        var withered = new PlantData { Harvest = new IntReactiveProperty(99) };
        var list = plots.Select(kind => new PlotData
        {
            Locked = new BoolReactiveProperty(kind == 'L'),
            Plant = new ReactiveProperty<PlantData?>(kind switch { 'P' => new PlantData(), 'W' => withered, _ => null }),
        }).ToList();

        Assert.Equal(hasRoom, PlantHelper.HasAvailablePlot(list));
        Assert.Equal(plots.Count(kind => kind is 'P' or 'W'), PlantHelper.PlantsCount(list));
    }

    [Fact]
    public void APlantThatNeedsAnIngredientTwiceIsFoundTwiceByItsChain()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var plants = Game.ConfigManager.Get<PlantsConfig>().Plants;
        var ingredient = Game.ConfigManager.Get<Board.ResourcesConfig>().Resources.First(row => row.LevelInChain == 1);
        var before = PlantHelper.FindPlantByResourcesChainId(ingredient.ChainId).Count();
        var twice = new PlantConfig { UniqueId = "twice", ReqResources = [ingredient.ResourceId, ingredient.ResourceId] };
        // The query is made before the plant is added yet must find it, so this relies on lazy
        // evaluation; the earlier count was fixed at once by Count.
        var found = PlantHelper.FindPlantByResourcesChainId(ingredient.ChainId);
        plants.Add(twice);

        Assert.Equal(2, found.Count(plant => plant == twice));
        Assert.Equal(before + 2, found.Count());
    }

    [Theory]
    [InlineData("tool_shed", PoEType.tool_shed)]
    [InlineData("Tool_shed", PoEType.None)]
    [InlineData("1001", PoEType.None)]
    public void OnlyItsExactNameFindsABoardsPointOfEntry(string boardId, PoEType expected)
    {
        using var log = new LogRecorder();

        // Enum parsing in .NET also accepts digits, so the numeric case guards against a plain
        // parse; both rejected names must log an error.
        Assert.Equal(expected, PoEHelper.GetPoEFromBoard(boardId));
        Assert.Equal(expected == PoEType.None, log.Errors.Any());
    }
}
