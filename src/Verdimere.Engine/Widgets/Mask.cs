using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>Shows its children, and lets the pointer reach them, only inside its rectangle.</summary>
public class Mask(string? name = null) : Node(name)
{
    private SKRoundRect? _outline;

    public float CornerRadius { get; set; }

    internal override bool ClipsChildren => true;

    internal virtual void Clip(SKCanvas canvas, SKRect rect)
    {
        if (CornerRadius <= 0)
        {
            canvas.ClipRect(rect);
            return;
        }

        _outline ??= Own(new SKRoundRect());
        _outline.SetRect(rect, CornerRadius, CornerRadius);
        canvas.ClipRoundRect(_outline, antialias: true);
    }
}
