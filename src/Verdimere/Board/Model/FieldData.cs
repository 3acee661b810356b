namespace Verdimere.Board;

/// <summary>A board's grid.</summary>
public sealed class FieldData
{
    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Row by row, from the top left.</summary>
    public List<CellData> Cells { get; init; } = [];

    /// <summary>Whether there is a grid, and exactly one cell for each of its places.</summary>
    public bool IsWhole() => Cells.Count > 0 && Cells.Count == Width * Height
        && Cells.Index().All(cell => cell.Item.Position == new GridPoint(cell.Index % Width, cell.Index / Width));
}
