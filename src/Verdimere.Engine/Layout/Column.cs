/*
 * Stacks items downwards from the top of the area, each in a slot as wide as the area.
 */
namespace Verdimere.Engine;

/// <summary>Children one below the other.</summary>
public class Column(float spacing = 0) : LayoutGroup
{
    /// <summary>
    /// Heights 10 and 20 with spacing 5 need 15 + 25 - 5 = 35; Max would throw on no items.
    /// </summary>
    protected override Vector2 Measure(IReadOnlyList<Node> items) =>
        items.Count == 0
            ? default
            : new Vector2(items.Max(item => item.Rect.Width), items.Sum(item => item.Rect.Height + spacing) - spacing);

    protected override void Arrange(IReadOnlyList<Node> items, Rect area)
    {
        var top = area.Max.Y;
        foreach (var item in items)
        {
            Place(item, new Rect(area.Min with { Y = top - item.Rect.Height }, area.Max with { Y = top }), Align);
            top -= item.Rect.Height + spacing;
        }
    }
}
