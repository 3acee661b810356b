namespace Verdimere.Board;

/// <summary>A board's grid.</summary>
public sealed class FieldData
{
    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Row by row, from the top left.</summary>
    public List<CellData> Cells { get; init; } = [];
}
