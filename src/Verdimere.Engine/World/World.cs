namespace Verdimere.Engine;

/// <summary>
/// A place seen through a camera, filling the canvas. The <see cref="WorldNode"/>s anywhere below it are drawn far to near over its
/// plain children, and hit near to far. While the camera is inactive none of them is drawn, hit or in view.
/// </summary>
public class World : Node
{
    /// <summary>The local units of a world node that make one world unit.</summary>
    public const float UnitsPerMetre = 141.42136f;

    private const float Overhang = 300;

    private readonly List<WorldNode> _nodes = [];
    private readonly List<DrawEntry> _drawOrder = [];
    private int _treeVersion = -1;

    public World(Camera camera, string? name = null)
        : base(name)
    {
        this.Stretched();
        Camera = Add(camera);
    }

    public Camera Camera { get; }

    /// <summary>The world nodes that may be seen, in the order of drawing. The list is reused.</summary>
    internal List<DrawEntry> DrawOrder()
    {
        _drawOrder.Clear();
        if (Stage is null || !Camera.IsEnabled)
        {
            return _drawOrder;
        }

        foreach (var node in Nodes())
        {
            if (node.IsEnabled && node.Reaches(Stage.Canvas, Overhang))
            {
                _drawOrder.Add(new DrawEntry(node, node.WorldPosition.Z, _drawOrder.Count));
            }
        }

        _drawOrder.Sort();
        return _drawOrder;
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        var view = Camera.IsEnabled ? Stage?.Canvas : null;
        var nodes = Nodes();

        // By index, because a listener may change the tree.
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].RefreshInView(view);
        }
    }

    private List<WorldNode> Nodes()
    {
        if (Stage is not null && Stage.TreeVersion != _treeVersion)
        {
            _treeVersion = Stage.TreeVersion;
            _nodes.Clear();
            Collect(this);
        }

        return _nodes;
    }

    private void Collect(Node parent)
    {
        foreach (var child in parent.ChildList)
        {
            if (child is WorldNode node)
            {
                node.World = this;
                _nodes.Add(node);
            }

            Collect(child);
        }
    }

    internal readonly record struct DrawEntry(WorldNode Node, float Nearness, int TreeOrder) : IComparable<DrawEntry>
    {
        public int CompareTo(DrawEntry other) =>
            ((int)Node.Layer, Nearness, TreeOrder).CompareTo(((int)other.Node.Layer, other.Nearness, other.TreeOrder));
    }
}
