namespace Verdimere.Core;

/// <summary>Where a node lies: inside its window, on the screen or off it.</summary>
public static class UIExtensions
{
    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    /// <summary>Moves the node no further than it takes to lie inside the window.</summary>
    public static void ClampToWindow(this Node node, Node window)
    {
        var (bounds, room) = (node.CanvasBounds, window.CanvasBounds);
        var (least, most) = (room.Min - bounds.Min, room.Max - bounds.Max);
        node.CanvasPosition += new Vector2(Shift(least.X, most.X), Shift(least.Y, most.Y));

        static float Shift(float least, float most) => least > 0 ? least : MathF.Min(most, 0);
    }

    public static int CountCornersOnScreen(this Node node) =>
        Corners.Count(corner => node.Stage?.Canvas.Contains(node.ToCanvas(node.Rect.PointAt(corner))) == true);

    public static bool IsOnScreen(this Node node) => node.CountCornersOnScreen() > 0;

    public static bool IsFullyOnScreen(this Node node) => node.CountCornersOnScreen() == Corners.Length;
}
