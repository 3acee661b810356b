/*
 * Carries a width and height; only Parse checks the range, so sizes built directly may fall
 * outside it.
 */
using System.Globalization;

namespace Verdimere.Desktop;

internal readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 160;
    public const int Largest = 8192;

    /// <summary>Reads "540x960"; null for anything else.</summary>
    public static WindowSize? Parse(string text) =>
        Array.ConvertAll(text.Split('x', 'X'), Side) is
            [>= Smallest and <= Largest and var width, >= Smallest and <= Largest and var height]
            ? new WindowSize(width, height)
            : null;

    /// <summary>
    /// Signs, spaces, empty text and overflow all give 0, which is below Smallest, so Parse returns
    /// null.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
}
