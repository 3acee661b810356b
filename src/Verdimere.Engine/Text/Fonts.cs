using System.Text;
using SkiaSharp;

namespace Verdimere.Engine;

public enum FontWeight
{
    Bold,
    ExtraBold,
}

/// <summary>A character as one typeface draws it. The advance is for a font size of 1.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The game's own typeface, and the system's for the characters that it lacks.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly SKTypeface[] Own = [Load("OpenSans-Bold.ttf"), Load("OpenSans-ExtraBold.ttf")];
    private static readonly Dictionary<(Rune, FontWeight), Glyph> Glyphs = [];

    /// <summary>The language (as "ja" or "zh") whose forms are preferred where the system has several for one character.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Glyphs.Clear();
            }
        }
    } = "en";

    // Fonts know Chinese only by region; plain "zh" would get the Japanese forms.
    private static string FontLanguage => Language == "zh" ? "zh-CN" : Language;

    /// <summary>Whether any font on this computer can draw the character.</summary>
    public static bool CanDraw(Rune character) => GlyphOf(character, FontWeight.Bold).Id != 0;

    /// <summary>The name of the face that draws the character, such as "OpenSans-Bold".</summary>
    public static string FaceOf(Rune character) => GlyphOf(character, FontWeight.Bold).Typeface.PostScriptName;

    internal static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal static Glyph GlyphOf(Rune character, FontWeight weight)
    {
        if (!Glyphs.TryGetValue((character, weight), out var glyph))
        {
            glyph = Measure(Own[(int)weight], character);
            if (glyph.Id == 0
                && SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, [FontLanguage], character.Value) is { } fallback)
            {
                glyph = Measure(fallback, character);
            }

            Glyphs[(character, weight)] = glyph;
        }

        return glyph;
    }

    private static Glyph Measure(SKTypeface typeface, Rune character)
    {
        using var font = Create(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(file);
        return SKTypeface.FromStream(stream);
    }
}
