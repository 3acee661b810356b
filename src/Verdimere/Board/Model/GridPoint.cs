using Newtonsoft.Json;

namespace Verdimere.Board;

/// <summary>A place on a board (column, row; row 0 is the top one) or on the shelf (page, slot).</summary>
public readonly record struct GridPoint([property: JsonProperty("x")] int X, [property: JsonProperty("y")] int Y)
{
    public int DistanceSquaredTo(GridPoint other) => (X - other.X) * (X - other.X) + (Y - other.Y) * (Y - other.Y);

    /// <summary>Whether the two cells share a side.</summary>
    public bool Touches(GridPoint other) => DistanceSquaredTo(other) == 1;

    public override string ToString() => $"({X}, {Y})";
}
