namespace Verdimere.Core;

/// <summary>Questions of place that views ask: near enough, on screen, inside a window.</summary>
public static class SceneHelpers
{
    private const float ApproxEpsilon = 0.01f;

    public static bool ApproxEquals(this float a, float b) => MathF.Abs(a - b) < ApproxEpsilon;

    public static bool ApproxEquals(this Vector2 a, Vector2 b) => a.X.ApproxEquals(b.X) && a.Y.ApproxEquals(b.Y);

    public static bool ApproxEquals(this Vector3 a, Vector3 b) => a.X.ApproxEquals(b.X) && a.Y.ApproxEquals(b.Y) && a.Z.ApproxEquals(b.Z);

    /// <summary>Whether any corner of the node lies on the canvas.</summary>
    public static bool IsOnScreen(this Node node) => CornersOnScreen(node).Contains(true);

    public static bool IsFullyOnScreen(this Node node) => !CornersOnScreen(node).Contains(false);

    /// <summary>Moves the node no further than it takes to lie inside the window.</summary>
    public static void ClampToWindow(this Node node, Node window)
    {
        var (bounds, room) = (node.CanvasBounds, window.CanvasBounds);
        node.CanvasPosition += Vector2.Max(room.Min - bounds.Min, Vector2.Min(room.Max - bounds.Max, Vector2.Zero));
    }

    private static IEnumerable<bool> CornersOnScreen(Node node) =>
        new[] { Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }
            .Select(corner => node.Stage?.Canvas.Contains(node.ToCanvas(node.Rect.PointAt(corner))) == true);
}
