using R3;

namespace Verdimere.Engine;

/// <summary>
/// A node that stands somewhere in a <see cref="World"/> and faces the camera. Its pivot is its foot. Its size, scale, rotation and
/// plain children work as anywhere else, in units of which <see cref="World.UnitsPerMetre"/> make one world unit.
/// </summary>
/// <remarks>A world node below another follows its place, scale and opacity, but is sorted and hit by its own depth.</remarks>
public class WorldNode : Node
{
    private const float NearestDepth = 0.5f;

    private readonly Projection _projection = new();
    private ReactiveProperty<bool>? _inView;

    public WorldNode(string? name = null)
        : base(name) => Pivot = Anchor.Bottom;

    /// <summary>Its place relative to the nearest world node above it.</summary>
    public Vector3 Offset { get; set; }

    public Vector3 WorldPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    public WorldLayer Layer { get; set; } = WorldLayer.Objects;

    /// <summary>Whether an active camera sees any of its rectangle, taken at full scale. False while it is disabled.</summary>
    /// <remarks>It is kept up to date only from the frame in which it was first asked for.</remarks>
    public ReadOnlyReactiveProperty<bool> InView => _inView ??= new ReactiveProperty<bool>();

    internal World? World { get; set; }

    internal override bool IsDrawnApart => true;

    private protected override Placement? Frame => Project(World ?? Parent?.Enclosing<World>());

    private WorldNode? Carrier => Parent?.Enclosing<WorldNode>();

    private Vector3 Origin => Carrier?.WorldPosition ?? default;

    private Vector2 CarriedScale => Carrier is { } carrier ? carrier.Scale * carrier.CarriedScale : Vector2.One;

    public ValueTween<Vector3> MoveInWorldTo(Vector3 position, float duration) =>
        this.Tween(() => WorldPosition, to => WorldPosition = to, position, duration);

    /// <summary>From the space that this node's position, scale and rotation are relative to, to the canvas.</summary>
    internal Matrix3x2 ProjectionMatrix() => Project(World).MatrixIn(default);

    /// <summary>Whether its rectangle, with a margin for children that overhang it, reaches the canvas.</summary>
    internal bool Reaches(in Rect canvas, float margin)
    {
        var matrix = ProjectionMatrix();
        return matrix.M11 != 0 &&
            RectIn(default).Inflate(margin).Transform(Matrix3x2.CreateTranslation(Position) * matrix).Overlaps(canvas);
    }

    internal void RefreshInView(Rect? canvas) => _inView?.Value = IsEnabled && canvas is { } area && Reaches(area, 0);

    private Projection Project(World? world)
    {
        if (world is null)
        {
            return _projection;
        }

        var position = WorldPosition;
        var depth = world.Camera.DepthOf(position);
        var isInFront = depth >= NearestDepth;
        _projection.Position = isInFront ? world.Camera.WorldToScreen(position) : default;
        _projection.Scale = isInFront ? CarriedScale * (world.Camera.FocalLength / (depth * World.UnitsPerMetre)) : default;
        return _projection;
    }

    private sealed class Projection : Placement
    {
        private protected override Placement? Frame => null;
    }
}
