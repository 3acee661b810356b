namespace Verdimere.Tests;

public sealed class WeightedRandomizerTests
{
    [Fact]
    public void Each_item_is_drawn_in_proportion_to_its_weight()
    {
        var randomizer = new WeightedRandomizer<string>([("a", 1), ("never", 0), ("b", 1), ("a", 2)]);
        var random = new Random(1);

        var draws = Enumerable.Range(0, 4000).CountBy(_ => randomizer.TakeOne(random)!).ToDictionary();

        Assert.Equal(["a", "b"], draws.Keys.Order());
        Assert.InRange(draws["a"], 2900, 3100);
    }

    [Fact]
    public void Without_any_weight_nothing_is_drawn() => Assert.Null(RandomizerHelper.TakeOne([("a", 0), ("b", 0)]));
}
