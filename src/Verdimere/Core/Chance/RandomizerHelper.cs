namespace Verdimere.Core;

/// <summary>The common draws in one call. A pick gives null when there is nothing to pick from.</summary>
public static class RandomizerHelper
{
    // One randomizer serves every weighted pick among type ids; it holds the last call's pairs until the next.
    private static readonly WeightedRandomizer<string> Randomizer = new();

    // The fraction of the way from one end to the other is one of this many equal steps, both ends among them.
    private const int BetweenSteps = 1 << 24;

    /// <summary>A uniform number between the two, whichever is greater, either end included.</summary>
    public static float Between(this Random random, float from, float to) =>
        from + ((to - from) * random.Next(BetweenSteps + 1) / BetweenSteps);

    /// <summary>A weighted pick among type ids.</summary>
    public static string? TakeOne(IEnumerable<(string TypeId, int Weight)> items)
    {
        Randomizer.Clear();
        Randomizer.AddElements(items);
        return Randomizer.TakeOne();
    }

    /// <summary>A uniform pick; the randomizer is emptied and refilled with the items.</summary>
    public static T? TakeOne<T>(this WeightedRandomizer<T> randomizer, IEnumerable<T> items)
        where T : class
    {
        randomizer.Clear();
        randomizer.AddElements(items.Select(item => (item, 1)));
        return randomizer.TakeOne();
    }
}
