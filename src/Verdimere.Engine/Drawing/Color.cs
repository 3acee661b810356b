/*
 * Holds a colour as four floats and does the arithmetic that drawing needs: parsing, blending and
 * multiplying one colour by another. Nothing is clamped here, so a result can leave the range from
 * 0 to 1.
 */
using System.Globalization;

namespace Verdimere.Engine;

/// <summary>A colour with straight alpha; every component runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        var digits = html.TrimStart('#');
        // What the caller is left with when parsing fails.
        color = White;
        if (digits.Length is not (3 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // A single hex digit is divided by 15, which equals writing it twice: 8/15 is 0x88/255.
        // With eight digits the last two are alpha, so they are shifted off before Rgb reads the
        // rest.
        color = digits.Length switch
        {
            3 => new Color((value >> 8 & 0xf) / 15f, (value >> 4 & 0xf) / 15f, (value & 0xf) / 15f),
            6 => Rgb(value),
            _ => Rgb(value >> 8, (value & 0xff) / 255f),
        };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
