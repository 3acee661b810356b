namespace Verdimere.Engine;

/// <summary>
/// Places its active children, each at its own size, whenever they or their sizes have changed. In between it leaves them
/// alone, so that they can be animated.
/// </summary>
public abstract class LayoutGroup : Node
{
    private readonly List<Node> _items = [];
    private readonly List<(Node Node, Vector2 Size)> _arranged = [];
    private Vector2 _arrangedIn = new(float.NaN);

    /// <summary>The empty margin round the children.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit in the room that they do not need.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Whether its size follows the children's. Turn it off to give it a size or to stretch it.</summary>
    public bool FitsChildren { get; init; } = true;

    protected internal override void OnLayout()
    {
        _items.Clear();
        foreach (var child in ChildList)
        {
            if (child.Active)
            {
                _items.Add(child);
            }
        }

        if (!HasChanged())
        {
            return;
        }

        var needed = Measure(_items);
        if (FitsChildren)
        {
            var fitted = needed + 2 * Padding;
            Size = new Vector2(AnchorMin.X == AnchorMax.X ? fitted.X : Size.X, AnchorMin.Y == AnchorMax.Y ? fitted.Y : Size.Y);
        }

        var corner = Rect.Min + Padding + (Rect.Size - 2 * Padding - needed) * Align;
        Arrange(_items, new Rect(corner, corner + needed));
        _arrangedIn = Rect.Size;
        _arranged.Clear();
        _arranged.AddRange(_items.Select(item => (item, item.Rect.Size)));
    }

    /// <summary>The room that the items need.</summary>
    protected abstract Vector2 Measure(IReadOnlyList<Node> items);

    /// <param name="area">Exactly the measured room, in local space.</param>
    protected abstract void Arrange(IReadOnlyList<Node> items, Rect area);

    /// <summary>Aligns an item in its slot.</summary>
    protected static void Place(Node item, Rect slot, Vector2 align) =>
        item.LocalPosition = slot.Min + (slot.Size - item.Rect.Size) * align - item.Rect.Min;

    private bool HasChanged()
    {
        var changed = _arrangedIn != Rect.Size || _arranged.Count != _items.Count;
        for (var i = 0; i < _items.Count && !changed; i++)
        {
            changed = _arranged[i] != (_items[i], _items[i].Rect.Size);
        }

        return changed;
    }
}
