/*
 * Wraps label text in bold or colour tags; the colour overloads all end in the one that writes six
 * hex digits.
 */
namespace Verdimere.Core;

/// <summary>Markup for labels.</summary>
public static class StringHelper
{
    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string Colored(this string text, Color color) =>
        $"<color=#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}>{text}</color>";

    public static string Colored(this string text, float[] color) => text.Colored(new Color(color[0], color[1], color[2]));

    /// <summary>
    /// Text that does not parse as a colour gives black instead of an error.
    /// </summary>
    public static string Colored(this string text, string hexColor) =>
        text.Colored(Color.TryParse(hexColor, out var color) ? color : Color.Black);

    /// <summary>The texts joined without a separator; empty when there are none.</summary>
    public static string ToStringSafe(this IEnumerable<string>? texts) => string.Concat(texts.EmptyIfNull());

    /// <summary>
    /// Scales 0..1 to 0..255, so 0.5 becomes 128, written as 80; clamping keeps each channel at two
    /// digits.
    /// </summary>
    private static int Channel(float value) => Math.Clamp((int)MathF.Round(value * byte.MaxValue), 0, byte.MaxValue);
}
