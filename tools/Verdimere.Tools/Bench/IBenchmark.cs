namespace Verdimere.Tools;

/// <summary>Measures some of the game's speed. Every class that implements this is run by the bench command.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}

/// <summary>One measured value, beside the floor that it is held against.</summary>
/// <param name="Floor">What the bare work costs, measured in the same run; 0 where the bar is absolute.</param>
/// <param name="Limit">The most that the value may be.</param>
/// <param name="HasBar">False for a figure that is only reported, beside those that are held against a bar.</param>
public readonly record struct Figure(string Name, double Value, double Floor, double Limit, string Unit, bool HasBar = true)
{
    public bool IsMet => !HasBar || Value <= Limit;

    /// <summary>A figure shown for what it tells, with no bar of its own.</summary>
    public static Figure Reported(string name, double value, string unit) => new(name, value, 0, 0, unit, HasBar: false);

    /// <summary>Times the work and its floor by turns, so that both meet the same machine.</summary>
    public static Figure AtMostTimes(double factor, string name, Action work, Action floor)
    {
        var times = Measure.Milliseconds(work, floor);
        return new Figure(name, times[0], times[1], times[1] * factor, "ms");
    }

    public static Figure AllocatesNothing(string name, Action work) => new(name, Measure.Bytes(work), 0, 0, "B");
}
