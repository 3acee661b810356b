/*
 * Turns a set of colour changes into one Skia colour filter. ToMatrixFilter multiplies all the
 * steps into a single matrix. ToFilter uses that alone when the range is the whole wheel;
 * otherwise it makes one filter with the shift and one without, and the range picks between them
 * by each pixel's hue.
 */
using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>A change of colour: hue in turns, saturation and lightness from -1 to 1. All zero changes nothing.</summary>
public readonly record struct HslShift(float Hue, float Saturation, float Lightness);

/// <summary>Everything that can be done to the colours of a picture, in the order in which it is done.</summary>
internal readonly record struct ColorEffects(HslShift Shift, HueRange Range, float Grey, float Brightness, Color Tint, float Glow)
{
    public static Vector3 Luminance => new(0.3f, 0.59f, 0.11f);

    /// <summary>
    /// A default value would not do: its zero brightness and tint turn everything black.
    /// </summary>
    public static ColorEffects None => new(default, HueRange.All, Grey: 0, Brightness: 1, Color.White, Glow: 0);

    public SKColorFilter ToFilter()
    {
        if (Range == HueRange.All)
        {
            return ToMatrixFilter();
        }

        using var shifted = ToMatrixFilter();
        using var unshifted = (this with { Shift = default }).ToMatrixFilter();
        return Range.Choose(shifted, unshifted);
    }

    private SKColorFilter ToMatrixFilter()
    {
        var lightness = Math.Clamp(Shift.Lightness, -1, 1);
        // Numerics multiplies row vectors, so the leftmost matrix acts first. Saturation -1 or
        // grey 1 makes the factor 0, which is fully grey; saturation 1 without grey makes it 2.
        var m = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), Shift.Hue * MathF.Tau)
            * Saturate((1 + Shift.Saturation) * (1 - Grey))
            * Towards(lightness > 0 ? 1 : 0, MathF.Abs(lightness))
            * Matrix4x4.CreateScale(new Vector3(Tint.R, Tint.G, Tint.B) * Brightness)
            * Towards(1, Math.Clamp(Glow, 0, 1) * 0.75f);
        // Skia takes a row for each output channel, so the matrix goes in transposed, with its
        // translation as the last column. Alpha stays as it was.
        return SKColorFilter.CreateColorMatrix(
        [
            m.M11, m.M21, m.M31, 0, m.M41,
            m.M12, m.M22, m.M32, 0, m.M42,
            m.M13, m.M23, m.M33, 0, m.M43,
            0, 0, 0, 1, 0,
        ]);
    }

    private static Matrix4x4 Saturate(float amount)
    {
        var (r, g, b) = (Luminance.X, Luminance.Y, Luminance.Z);
        return Matrix4x4.Lerp(new Matrix4x4(r, r, r, 0, g, g, g, 0, b, b, b, 0, 0, 0, 0, 1), Matrix4x4.Identity, amount);
    }

    /// <summary>
    /// Level 1 with amount 0.5 takes 0.2 to 0.2 * 0.5 + 0.5 = 0.6.
    /// </summary>
    private static Matrix4x4 Towards(float level, float amount) =>
        Matrix4x4.CreateScale(1 - amount) * Matrix4x4.CreateTranslation(new Vector3(level * amount));
}
