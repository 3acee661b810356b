namespace Verdimere.Engine;

/// <summary>Children in the middle of equal cells, row by row from the upper left.</summary>
public class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    /// <summary>Whether a last row that is not full sits in the middle instead of at the left.</summary>
    public bool CentersLastRow { get; init; }

    protected override Vector2 Measure(IReadOnlyList<Node> items) =>
        Vector2.Max(new Vector2(columns, (items.Count + columns - 1) / columns) * (cellSize + spacing) - spacing, Vector2.Zero);

    protected override void Arrange(IReadOnlyList<Node> items, Rect area)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var emptyCells = CentersLastRow ? Math.Max(0, (row + 1) * columns - items.Count) : 0;
            var topLeft = area.PointAt(Anchor.TopLeft) + new Vector2(column + emptyCells / 2f, -row) * (cellSize + spacing);
            Place(items[i], Rect.Around(topLeft + cellSize * new Vector2(0.5f, -0.5f), cellSize), Anchor.Center);
        }
    }
}
