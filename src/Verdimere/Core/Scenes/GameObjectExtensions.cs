namespace Verdimere.Core;

/// <summary>Comparisons that forgive rounding, and changes to one axis of a node.</summary>
public static class GameObjectExtensions
{
    public const float ApproxEpsilon = 0.01f;

    public static bool ApproxEquals(this float a, float b) => MathF.Abs(a - b) < ApproxEpsilon;

    public static bool ApproxEquals(this double a, float b) => Math.Abs(a - b) < ApproxEpsilon;

    public static bool ApproxEquals(this Vector2 a, Vector2 b) => a.X.ApproxEquals(b.X) && a.Y.ApproxEquals(b.Y);

    public static bool ApproxEquals(this Vector3 a, Vector3 b) => a.X.ApproxEquals(b.X) && a.Y.ApproxEquals(b.Y) && a.Z.ApproxEquals(b.Z);

    /// <summary>Moves to this x of the canvas; <see cref="Placement.X"/> is the one within the parent.</summary>
    public static void SetX(this Node node, float x) => node.CanvasPosition = node.CanvasPosition with { X = x };

    /// <summary>Moves to this y of the canvas; <see cref="Placement.Y"/> is the one within the parent.</summary>
    public static void SetY(this Node node, float y) => node.CanvasPosition = node.CanvasPosition with { Y = y };

    public static void SetLocalScaleX(this Node node, float x) => node.Scale = node.Scale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.Scale = node.Scale with { Y = y };

    /// <summary>The children of a kind, without theirs; null when there is none.</summary>
    public static T[]? GetComponentsInChildrenNonRecursive<T>(this Node parent) =>
        parent.Children.OfType<T>().ToArray() is { Length: > 0 } children ? children : null;
}
