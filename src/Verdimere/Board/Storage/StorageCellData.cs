namespace Verdimere.Board;

/// <summary>A slot of the shelf; its position is (page, index over the whole shelf).</summary>
public sealed class StorageCellData : CellData
{
    /// <summary>The slot must be bought before use.</summary>
    public BoolReactiveProperty Locked { get; init; } = new();
}
