namespace Verdimere.Engine;

/// <summary>
/// Where a rectangle lies in its parent's, and the conversions that follow from it. The geometry half of a <see cref="Node"/>.
/// </summary>
public abstract class Placement
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that this rectangle follows. Equal anchors follow a point.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that is positioned, scaled and turned about; the origin of local space.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond what the anchors span; with equal anchors, simply the size.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>The pivot in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + Position;
        set => Position = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot on the canvas, whose origin is its lower left corner.</summary>
    public Vector2 CanvasPosition
    {
        get => CanvasMatrix.Translation;
        set => LocalPosition = Frame?.ToLocal(value) ?? value;
    }

    public Rect CanvasBounds => Rect.Transform(CanvasMatrix);

    public Vector2 CanvasCenter => ToCanvas(Rect.Center);

    public Matrix3x2 CanvasMatrix => Frame is { } frame ? MatrixIn(frame.Rect) * frame.CanvasMatrix : MatrixIn(default);

    /// <summary>The placement that this one is relative to.</summary>
    private protected abstract Placement? Frame { get; }

    private Rect ParentRect => Frame?.Rect ?? default;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>The canvas point in local space; the origin while the scale is zero.</summary>
    public Vector2 ToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : default;

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    internal Rect RectIn(in Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var origin = AnchorPoint(parent) + Position;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
    }

    private Vector2 AnchorPoint(in Rect parent) => parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
