namespace Verdimere.Engine;

/// <summary>
/// One rectangle of the scene tree. It owns its children, tweens, timers and subscriptions; they end with it.
/// </summary>
/// <remarks>
/// When a subtree joins a loaded scene, all its nodes are created (active or not), then its active ones are enabled, parents
/// before children. They start just before their first update, which is in the first update pass that begins after they were
/// enabled. Disabling and destroying take effect at once. A callback that throws is logged, and the frame goes on.
/// </remarks>
public class Node : Placement
{
    private readonly List<Node> _children = [];
    private List<IDisposable>? _owned;
    private List<IDisposable>? _whileEnabled;
    private bool _created;
    private bool _started;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    /// <summary>What tests and logs call this node; its class's name unless set.</summary>
    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The stage, once the node has joined a loaded scene.</summary>
    public Stage? Stage { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node and all below it are not updated, drawn or hit.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    public bool IsActiveInTree => Active && !IsDestroyed && (Parent?.IsActiveInTree ?? Stage is not null);

    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>How far this node and all below it are drained of colour, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>
    /// When set, this subtree leaves its parent's drawing order and masks: it is drawn, and hit, above everything of a lower
    /// order. Equal orders keep the order of the tree.
    /// </summary>
    public int? SortOrder
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stage?.TreeChanged();
            }
        }
    }

    /// <summary>Whether the pointer stops at this node's rectangle. Its events go to the nearest handler at or above it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The place among the parent's children; later ones are drawn on top. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Stage?.TreeChanged();
            }
        }
    }

    internal bool IsEnabled { get; private set; }

    internal List<Node> ChildList => _children;

    internal List<Activity>? Activities { get; set; }

    /// <summary>Whether the children are drawn and hit only inside this node's rectangle.</summary>
    internal virtual bool ClipsChildren => false;

    /// <summary>Whether something other than its parent decides when it is drawn and hit.</summary>
    internal virtual bool IsDrawnApart => SortOrder is not null;

    private protected override Placement? Frame => Parent;

    /// <summary>Makes the node the last child, taking it from its old parent, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Node node = child;
        ObjectDisposedException.ThrowIf(node.IsDestroyed, node);
        if (IsWithin(node))
        {
            throw new InvalidOperationException($"{node.Name} cannot become a child of itself.");
        }

        node.Parent?._children.Remove(node);
        node.Parent = this;
        _children.Add(node);
        if (Stage is not null)
        {
            Stage.TreeChanged();
            node.Join(Stage);
        }

        node.RefreshEnabled();
        return child;
    }

    /// <summary>Moves under another parent without moving on the canvas.</summary>
    public void MoveUnder(Node parent)
    {
        var position = CanvasPosition;
        parent.Add(this);
        CanvasPosition = position;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this node is the other one or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Keeps the resource until this node is destroyed.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        if (IsDestroyed)
        {
            resource.Dispose();
            return resource;
        }

        (_owned ??= []).Add(resource);
        return resource;
    }

    /// <summary>Keeps the resource until this node is next disabled.</summary>
    public T WhileEnabled<T>(T resource)
        where T : IDisposable
    {
        (_whileEnabled ??= []).Add(resource);
        return resource;
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshEnabled();
        DestroyChildren();
        if (_created)
        {
            Guarded.Run(this, static node => node.OnDestroy());
        }

        Release(ref _whileEnabled);
        Release(ref _owned);
        Activity.KillAll(this, static _ => true);
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren() => ForEachChild(static child => child.Destroy());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Whether a point of local space belongs to this node, for the hit test.</summary>
    protected internal virtual bool Contains(Vector2 local) => Rect.Contains(local);

    /// <summary>Once, on joining a loaded scene, whether active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, just before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>After every node's update.</summary>
    protected virtual void OnLateUpdate(float deltaTime)
    {
    }

    /// <summary>After the late updates, children before parents: where a node sizes itself or places its children.</summary>
    protected internal virtual void OnLayout()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window was minimised (true) or restored (false). Inactive nodes are told too.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The game is about to end. Inactive nodes are told too.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Changes how this node and its children are drawn, without moving them for the pointer.</summary>
    internal virtual DrawState Adjust(in DrawState state) => state;

    /// <summary>Draws this node alone; its children follow.</summary>
    internal virtual void Draw(Painter painter, in DrawState state)
    {
    }

    /// <summary>Starts making the pixels of the pictures that this node alone will draw, as the frames to come will need them.</summary>
    internal virtual void MakePicturesAhead(in DrawState state, float pixelsPerUnit)
    {
    }

    internal void Join(Stage stage)
    {
        if (_created || IsDestroyed)
        {
            return;
        }

        _created = true;
        Stage = stage;
        Activities?.ForEach(stage.Scheduler.Add);
        Guarded.Run(this, static node => node.OnCreate());
        ForEachChild(child => child.Join(stage));
    }

    internal void RefreshEnabled()
    {
        var enabled = Active && !IsDestroyed && _created && (Parent?.IsEnabled ?? true);
        if (enabled == IsEnabled)
        {
            return;
        }

        IsEnabled = enabled;
        Stage?.TreeChanged();
        if (enabled)
        {
            Guarded.Run(this, static node => node.OnEnable());
        }
        else
        {
            Activity.KillAll(this, static activity => activity is Routine);
            Release(ref _whileEnabled);
            Guarded.Run(this, static node => node.OnDisable());
        }

        ForEachChild(static child => child.RefreshEnabled());
    }

    internal void Update(float deltaTime)
    {
        if (!_started)
        {
            _started = true;
            OnStart();
        }

        if (IsEnabled)
        {
            OnUpdate(deltaTime);
        }
    }

    internal void LateUpdate(float deltaTime)
    {
        if (_started)
        {
            OnLateUpdate(deltaTime);
        }
    }

    private static void Release(ref List<IDisposable>? resources)
    {
        var released = resources;
        resources = null;
        released?.ForEach(static resource => Guarded.Run(resource, static it => it.Dispose()));
    }

    // Over a copy, because a callback may add, move or destroy siblings.
    private void ForEachChild(Action<Node> action)
    {
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                action(child);
            }
        }
    }
}
