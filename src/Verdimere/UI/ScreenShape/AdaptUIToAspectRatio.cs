namespace Verdimere.UI;

/// <summary>A node that takes another size, scale or position on a tall screen.</summary>
public sealed class AdaptUIToAspectRatio : Node
{
    /// <summary>The height, in widths, from which a screen counts as tall.</summary>
    public float AspectRatioThreshold { get; init; } = 2.199f;

    public Vector2? PreferredSize { get; init; }

    public Vector2? PreferredScale { get; init; }

    public Vector2? PreferredPosition { get; init; }

    protected override void OnStart()
    {
        var canvas = Stage!.CanvasSize;
        if (canvas.Y / canvas.X >= AspectRatioThreshold)
        {
            (Size, Scale, Position) = (PreferredSize ?? Size, PreferredScale ?? Scale, PreferredPosition ?? Position);
        }
    }
}
