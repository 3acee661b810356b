namespace Verdimere.Engine;

/// <summary>What a node has inherited on the way down the tree.</summary>
/// <param name="Matrix">From the node's local space to the canvas.</param>
/// <param name="Clip">The part of the canvas that can be seen through the masks above it.</param>
internal readonly record struct DrawState(Matrix3x2 Matrix, Rect Rect, Rect Clip, float Opacity, float Grey, float Brightness = 1)
{
    /// <summary>What the inherited grey and brightness do to a picture.</summary>
    public ColorEffects Effects => ColorEffects.None with { Grey = Grey, Brightness = Brightness };

    public DrawState For(Node child) => child.Adjust(new(
        child.MatrixIn(Rect) * Matrix,
        child.RectIn(Rect),
        Clip,
        Opacity * child.Opacity,
        MathF.Max(Grey, child.Grey),
        Brightness * child.Brightness));

    /// <summary>Whether any of a local rectangle is in view.</summary>
    public bool Shows(in Rect local) => local.Transform(Matrix).Overlaps(Clip);

    /// <summary>A colour with the inherited opacity, grey and brightness.</summary>
    public Color Shade(Color color)
    {
        var light = Vector3.Dot(new Vector3(color.R, color.G, color.B), ColorEffects.Luminance);
        var greyed = Color.Lerp(color, new Color(light, light, light, color.A), Grey);
        return greyed * new Color(Brightness, Brightness, Brightness, Opacity);
    }
}
