namespace Verdimere.Engine;

/// <summary>
/// A perspective view of a <see cref="World"/>. It moves but never turns: y is up, it looks along (0, -1, -1), and the right of
/// the screen is -x. Its conversions also work while it is inactive.
/// </summary>
public class Camera(string? name = null) : Node(name)
{
    private const float Diagonal = 0.70710678f;

    public static Vector3 Forward => new(0, -Diagonal, -Diagonal);

    public static Vector3 Up => new(0, Diagonal, -Diagonal);

    public static Vector3 Right => new(-1, 0, 0);

    public Vector3 WorldPosition { get; set; }

    /// <summary>The canvas units that one world unit covers at a depth of one.</summary>
    public float FocalLength { get; init; } = 2000;

    private Vector2 ScreenSize => Stage?.CanvasSize ?? new Vector2(Stage.CanvasWidth, Stage.StandardCanvasHeight);

    /// <summary>How far in front of the camera a point lies; negative behind it.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - WorldPosition, Forward);

    /// <summary>Where a point is seen on the canvas.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var ray = point - WorldPosition;
        return ScreenSize / 2 + new Vector2(Vector3.Dot(ray, Right), Vector3.Dot(ray, Up)) * (FocalLength / DepthOf(point));
    }

    /// <summary>Where a point is seen, from 0 to 1 across and up the canvas, with its depth as z.</summary>
    public Vector3 WorldToViewport(Vector3 point) => new(ScreenToViewport(WorldToScreen(point)), DepthOf(point));

    public Vector2 ScreenToViewport(Vector2 screen) => screen / ScreenSize;

    /// <summary>Whether a point lies in front of the camera and strictly inside its view.</summary>
    public bool Sees(Vector3 point) => WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>The point of the ground, y = 0, that is seen at a place of the viewport; null where the ray misses it.</summary>
    public Vector3? ViewportToGround(Vector2 viewport)
    {
        var offset = (viewport - Anchor.Center) * ScreenSize / FocalLength;
        var ray = Forward + Right * offset.X + Up * offset.Y;
        var distance = -WorldPosition.Y / ray.Y;
        return distance > 0 && float.IsFinite(distance) ? WorldPosition + ray * distance : null;
    }

    public ValueTween<Vector3> MoveInWorldTo(Vector3 position, float duration) =>
        this.Tween(() => WorldPosition, to => WorldPosition = to, position, duration);
}
