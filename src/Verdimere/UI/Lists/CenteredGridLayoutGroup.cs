namespace Verdimere.UI;

public enum GridConstraint
{
    /// <summary>As many cells a line as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>A grid of equal cells whose last, incomplete line is aligned by itself.</summary>
public sealed class CenteredGridLayoutGroup(Vector2 cellSize) : Node
{
    private const float FitTolerance = 0.001f;

    public Vector2 Spacing { get; init; }

    /// <summary>The margin inside each edge.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>The corner of the first cell, as an <see cref="Anchor"/>.</summary>
    public Vector2 StartCorner { get; init; } = Anchor.TopLeft;

    /// <summary>Whether the cells fill columns instead of rows.</summary>
    public bool IsVertical { get; init; }

    public Vector2 ChildAlignment { get; init; } = Anchor.Center;

    public GridConstraint Constraint { get; init; }

    public int ConstraintCount { get; init; } = 2;

    protected override void OnLayout()
    {
        var count = CountShownChildren();
        var perLine = Math.Clamp(CellsPerLine(count), 1, Math.Max(count, 1));
        var lines = (count + perLine - 1) / perLine;
        var index = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Active)
            {
                var (line, place) = Math.DivRem(index++, perLine);
                Place(Children[i], Cells(place, line), Cells(Math.Min(perLine, count - line * perLine), lines));
            }
        }
    }

    private int CountShownChildren()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            count += Children[i].Active ? 1 : 0;
        }

        return count;
    }

    private Vector2 Cells(int alongLine, int acrossLines) => IsVertical ? new(acrossLines, alongLine) : new(alongLine, acrossLines);

    private int CellsPerLine(int count)
    {
        if (Constraint == GridConstraint.Flexible)
        {
            var axis = IsVertical ? 1 : 0;
            var step = (cellSize + Spacing)[axis];
            return step > 0 ? (int)(((Rect.Size - 2 * Padding + Spacing)[axis] + FitTolerance) / step) : count;
        }

        var fixesLineLength = IsVertical == (Constraint == GridConstraint.FixedRowCount);
        return fixesLineLength ? ConstraintCount : (count + ConstraintCount - 1) / Math.Max(ConstraintCount, 1);
    }

    /// <param name="cell">The column and row, counted from the start corner.</param>
    /// <param name="block">The columns and rows of the block that the cell is aligned with.</param>
    private void Place(Node child, Vector2 cell, Vector2 block)
    {
        var step = cellSize + Spacing;
        var blockCorner = Padding + (Rect.Size - 2 * Padding - (block * step - Spacing)) * ChildAlignment;
        var fromLowerLeft = Vector2.Lerp(cell, block - Vector2.One - cell, StartCorner);
        child.AnchorMin = child.AnchorMax = Anchor.BottomLeft;
        child.Size = cellSize;
        child.Position = blockCorner + fromLowerLeft * step + cellSize * child.Pivot;
    }
}
