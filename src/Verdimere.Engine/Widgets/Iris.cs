using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Shows its children everywhere but in a round hole in its middle. The pointer does not see the hole.</summary>
public class Iris(string? name = null) : Mask(name)
{
    private SKRoundRect? _hole;

    /// <summary>The hole's size: none at 0, and reaching the corners at 1.</summary>
    public float Opening { get; set; }

    internal override void Clip(SKCanvas canvas, SKRect rect)
    {
        base.Clip(canvas, rect);
        if (Opening > 0)
        {
            var radius = Opening * new Vector2(rect.Width, rect.Height).Length() / 2;
            _hole ??= Own(new SKRoundRect());
            _hole.SetOval(SKRect.Create(rect.MidX - radius, rect.MidY - radius, 2 * radius, 2 * radius));
            canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        }
    }
}
