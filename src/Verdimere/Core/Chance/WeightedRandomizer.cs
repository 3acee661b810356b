namespace Verdimere.Core;

/// <summary>Draws items, with replacement, each with a chance proportional to its weight.</summary>
public sealed class WeightedRandomizer<T>
    where T : class
{
    private readonly List<(T Item, int Weight)> _weights = [];
    private int _sum;

    public WeightedRandomizer()
    {
    }

    public WeightedRandomizer(IEnumerable<(T Item, int Weight)> weights) => AddElements(weights);

    public int Count => _weights.Count;

    public void AddElement(T item, int weight)
    {
        _weights.Add((item, weight));
        _sum += weight;
    }

    public void AddElements(IEnumerable<(T Item, int Weight)> items)
    {
        foreach (var (item, weight) in items)
        {
            AddElement(item, weight);
        }
    }

    public void Clear()
    {
        _weights.Clear();
        _sum = 0;
    }

    /// <summary>Draws from the game's source of chance; null when no entry has any weight.</summary>
    public T? TakeOne() => TakeOne(Game.Random);

    public T? TakeOne(Random random)
    {
        var roll = random.Next(1, Math.Max(_sum, 0) + 1);
        foreach (var (item, weight) in _weights)
        {
            if (weight >= roll)
            {
                return item;
            }

            roll -= weight;
        }

        return null;
    }
}
