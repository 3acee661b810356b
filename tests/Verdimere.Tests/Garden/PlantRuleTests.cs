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
        var plant = new PlantConfig { HarvestProducts = [5, 8], R1ProductIds = ["a", "b"], R3ProductIds = ["c"] };

        Assert.Equal(each, PlantHelper.GetRankProductsCount(new PlantData { Rank = new IntReactiveProperty(rank) }, plant, rank));
        Assert.Equal(error, log.Errors.FirstOrDefault());
    }

    [Theory]
    [InlineData("tool_shed", PoEType.tool_shed)]
    [InlineData("Tool_shed", PoEType.None)]
    [InlineData("1001", PoEType.None)]
    public void OnlyItsExactNameFindsABoardsPointOfEntry(string boardId, PoEType expected)
    {
        using var log = new LogRecorder();

        Assert.Equal(expected, PoEHelper.GetPoEFromBoard(boardId));
        Assert.Equal(expected == PoEType.None, log.Errors.Any());
    }
}
