/*
 * Lays a group's items out in one row from left to right, each keeping its own width.
 */
namespace Verdimere.Engine;

/// <summary>Children side by side, from left to right.</summary>
public class Row(float spacing = 0) : LayoutGroup
{
    /// <summary>
    /// Each item brings a spacing and the last one is taken off: widths 10 and 20 with spacing 5
    /// give 15 + 25 - 5 = 35.
    /// </summary>
    protected override Vector2 Measure(IReadOnlyList<Node> items) =>
        items.Count == 0
            ? default
            : new Vector2(items.Sum(item => item.Rect.Width + spacing) - spacing, items.Max(item => item.Rect.Height));

    protected override void Arrange(IReadOnlyList<Node> items, Rect area)
    {
        var left = area.Min.X;
        foreach (var item in items)
        {
            Place(item, new Rect(area.Min with { X = left }, area.Max with { X = left + item.Rect.Width }), Align);
            left += item.Rect.Width + spacing;
        }
    }
}
