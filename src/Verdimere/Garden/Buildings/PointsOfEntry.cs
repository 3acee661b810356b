namespace Verdimere.Garden;

/// <summary>The saved locks of all points of entry.</summary>
public sealed class PointsOfEntry
{
    public List<PoE> PoEs { get; init; } = [];
}
