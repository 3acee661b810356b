using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A shade with a hole in it. It stops the pointer everywhere but in the hole.</summary>
public class Cutout : Node, IColored
{
    private (Rect Area, Rect Hole, float Radius, SKPath Path)? _shape;

    public Cutout(Color color)
    {
        Color = color;
        BlocksPointer = true;
    }

    public Color Color { get; set; }

    /// <summary>
    /// The node whose rectangle is the hole, wherever in the tree it is and however it moves. None, or an inactive one, closes it.
    /// </summary>
    public Node? Hole { get; set; }

    /// <summary>The radius of the hole's corners; a very large one makes it round.</summary>
    public float HoleRadius { get; set; }

    protected internal override bool Contains(Vector2 local)
    {
        var hole = HoleRect(CanvasMatrix);
        var radius = RadiusOf(hole);
        var core = hole.Inflate(-radius);
        var isInHole = hole.Width > 0 && Vector2.Distance(local, Vector2.Min(Vector2.Max(local, core.Min), core.Max)) <= radius;
        return Rect.Contains(local) && !isInHole;
    }

    internal override void Draw(Painter painter, in DrawState state)
    {
        var hole = HoleRect(state.Matrix);
        var radius = RadiusOf(hole);
        if (_shape is not { } shape || (shape.Area, shape.Hole, shape.Radius) != (state.Rect, hole, radius))
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            outline.AddRect(Painter.ToSkia(state.Rect));
            outline.AddRoundRect(Painter.ToSkia(hole), radius, radius);
            _shape?.Path.Dispose();
            _shape = shape = (state.Rect, hole, radius, outline.Detach());
        }

        painter.SetTransform(state.Matrix);
        painter.Fill.ColorF = Painter.ToSkia(state.Shade(Color));
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.ToSkia(state.Rect));
        painter.Canvas.DrawPath(shape.Path, painter.Fill);
        painter.Canvas.Restore();
    }

    private float RadiusOf(Rect hole) => MathF.Min(HoleRadius, MathF.Min(hole.Width, hole.Height) / 2);

    private Rect HoleRect(in Matrix3x2 toCanvas) =>
        Hole is { IsActiveInTree: true } && Matrix3x2.Invert(toCanvas, out var toLocal) ? Hole.CanvasBounds.Transform(toLocal) : default;
}
