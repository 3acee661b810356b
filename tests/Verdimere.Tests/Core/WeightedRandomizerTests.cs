/*
 * Checks weighted drawing, random numbers between two bounds, and ids that count on from a saved
 * counter. Where the exact pick matters, the nested Rolls replaces the source of chance with a
 * fixed sample, so that both ends of the range can be tried; the test of proportions uses a seeded
 * Random instead.
 */
namespace Verdimere.Tests;

public sealed class WeightedRandomizerTests
{
    // The largest double below one: a source of chance at the top of its range.
    private static readonly double Top = Math.BitDecrement(1.0);

    [Fact]
    public void Each_item_is_drawn_in_proportion_to_its_weight()
    {
        // The two entries for "a" add up to 3 of a total weight of 4, so about 3000 of the 4000
        // draws should give it. The fixed seed keeps the count the same from run to run.
        var randomizer = new WeightedRandomizer<string>([("a", 1), ("never", 0), ("b", 1), ("a", 2)]);
        var random = new Random(1);

        var draws = Enumerable.Range(0, 4000).CountBy(_ => randomizer.TakeOne(random)!).ToDictionary();

        Assert.Equal(["a", "b"], draws.Keys.Order());
        Assert.InRange(draws["a"], 2900, 3100);
    }

    [Fact]
    public void Without_any_weight_nothing_is_drawn() => Assert.Null(RandomizerHelper.TakeOne([("a", 0), ("b", 0)]));

    [Theory]
    [InlineData("a3 b2", "a a a b b")]
    [InlineData("a0 b5", "b b b b b")]
    [InlineData("", "- - - - -")]
    [InlineData("a0 b0", "- - - - -")]
    public void A_roll_picks_the_first_entry_whose_running_total_reaches_it(string entries, string picks)
    {
        // For "a3 b2" the running totals are 3 and 5: samples 0, 0.25 and 0.5 lie below 3/5 and
        // give a, while 0.75 and Top give b. In "a0 b5" the lowest roll must pass over the leading
        // entry without weight.
        var randomizer = new WeightedRandomizer<string>();
        // An entry is one letter and a one-digit weight. Dropping empty parts lets the empty
        // string stand for no entries at all.
        randomizer.AddElements(entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => (entry[..1], entry[1] - '0')));

        // Five rolls spread evenly from the bottom to the top of the source's range.
        var drawn = Enumerable.Range(0, 5).Select(step => randomizer.TakeOne(new Rolls(step == 4 ? Top : step / 4.0)) ?? "-");

        Assert.Equal(picks, string.Join(' ', drawn));
    }

    [Fact]
    public void A_cleared_randomizer_and_a_helper_call_hold_nothing_of_earlier_entries()
    {
        var randomizer = new WeightedRandomizer<string>([("old", 5)]);
        // Adding nothing must leave the earlier entry in place, as adding is not replacing.
        randomizer.AddElements([]);
        Assert.Equal((1, "old"), (randomizer.Count, randomizer.TakeOne(new Rolls(Top))));

        randomizer.Clear();
        Assert.Null(randomizer.TakeOne(new Rolls(0)));

        Assert.Equal("old", RandomizerHelper.TakeOne([("old", 5)]));
        Assert.Equal("new", RandomizerHelper.TakeOne([("new", 1)]));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(-2, 2)]
    [InlineData(5, 1)]
    public void A_number_between_two_can_land_on_either_end(float from, float to)
    {
        Assert.Equal(from, new Rolls(0).Between(from, to));
        // Top lies just below one, yet the result must equal the far bound exactly, also when the
        // bounds run downwards.
        Assert.Equal(to, new Rolls(Top).Between(from, to));
    }

    [Fact]
    public void Ids_continue_from_whichever_saved_counter_is_current()
    {
        var counter = new IdGeneratorData { LastId = 41 };
        // The generator is given a function and not the counter itself, so it follows when the
        // save's data is replaced. Reading TakeOne advances the counter, so two reads give two
        // ids.
        var ids = new IdGenerator(() => counter);

        Assert.Equal((42, 43), (ids.TakeOne, ids.TakeOne));
        counter = new IdGeneratorData();
        Assert.Equal((1, 2), (ids.TakeOne, ids.TakeOne));
    }

    // Every draw of a derived source of chance goes through its sample, so the test sets where in the range it lands.
    private sealed class Rolls(double sample) : Random
    {
        protected override double Sample() => sample;
    }
}
