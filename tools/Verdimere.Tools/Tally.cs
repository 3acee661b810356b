namespace Verdimere.Tools;

/// <summary>Counts how often each thing happened in a long run, to show what the run has covered.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);

    public void Add(string what) => _counts[what] = _counts.GetValueOrDefault(what) + 1;

    public void WriteTo(TextWriter output)
    {
        foreach (var (what, count) in _counts)
        {
            output.WriteLine($"{count,8}  {what}");
        }
    }
}
