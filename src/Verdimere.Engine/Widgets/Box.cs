namespace Verdimere.Engine;

/// <summary>A rectangle of one colour, with round corners and a border if wanted. A radius of half its side makes a disc.</summary>
public class Box(Color color, float cornerRadius = 0) : Node
{
    public Color Color { get; set; } = color;

    public float CornerRadius { get; set; } = cornerRadius;

    public Color BorderColor { get; set; }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public ValueTween<Color> ColorTo(Color color, float duration) => this.Tween(() => Color, to => Color = to, color, duration);

    internal override void Draw(Painter painter, in DrawState state)
    {
        if (!state.Shows(state.Rect))
        {
            return;
        }

        var rect = Painter.ToSkia(state.Rect.Inflate(-BorderWidth / 2));
        var radius = MathF.Max(0, MathF.Min(CornerRadius - BorderWidth / 2, MathF.Min(rect.Width, rect.Height) / 2));
        painter.SetTransform(state.Matrix);
        if (Color.A > 0)
        {
            painter.Fill.ColorF = Painter.ToSkia(state.Shade(Color));
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill);
        }

        if (BorderWidth > 0)
        {
            painter.Stroke.ColorF = Painter.ToSkia(state.Shade(BorderColor));
            painter.Stroke.StrokeWidth = BorderWidth;
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Stroke);
        }
    }
}
