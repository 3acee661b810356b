namespace Verdimere.Core;

/// <summary>The two common draws in one call. Both give null when there is nothing to draw.</summary>
public static class RandomizerHelper
{
    /// <summary>A weighted pick among type ids.</summary>
    public static string? TakeOne(IEnumerable<(string TypeId, int Weight)> items) => new WeightedRandomizer<string>(items).TakeOne();

    /// <summary>A uniform pick; the randomizer is emptied and refilled with the items.</summary>
    public static T? TakeOne<T>(this WeightedRandomizer<T> randomizer, IEnumerable<T> items)
        where T : class
    {
        randomizer.Clear();
        randomizer.AddElements(items.Select(item => (item, 1)));
        return randomizer.TakeOne();
    }
}
