/*
 * Turns a label's text into the flat list of symbols that TextLayout breaks into lines and
 * ShapedText draws. Parse eats the text from the front: a known tag changes the current weight or
 * colours or adds a symbol, and what is left becomes characters with their glyphs already looked
 * up.
 */
using System.Text;

namespace Verdimere.Engine;

/// <summary>One character of a label, or one picture in its line.</summary>
/// <param name="Color">The colour that a tag gave it, if any.</param>
internal readonly record struct Symbol(Rune Character, Glyph Glyph, Color? Color, string? Icon = null)
{
    /// <summary>The width of a picture, in font sizes.</summary>
    public const float IconWidth = 1.2f;

    /// <summary>
    /// In font sizes. Pictures and line breaks carry an empty glyph, so their widths are settled
    /// before the glyph is asked.
    /// </summary>
    public float Advance => Icon is not null ? IconWidth : IsLineBreak ? 0 : Glyph.Advance;

    public bool IsLineBreak => Character.Value == '\n';

    /// <summary>
    /// TextLayout may break a line after such a space and drops it at the line's end; a no-break
    /// space does not count as one.
    /// </summary>
    public bool IsSpace => Character.Value is ' ' or '\u3000';
}

/// <summary>
/// Reads the tags of a text: &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;icon=picture&gt; and &lt;br&gt;. Anything else is text.
/// </summary>
internal static class RichText
{
    private static readonly Rune IconCharacter = new('\uFFFC');

    public static List<Symbol> Parse(ReadOnlySpan<char> text, FontWeight weight, bool readTags)
    {
        var symbols = new List<Symbol>(text.Length);
        var colors = new Stack<Color>();
        var isBold = false;
        while (!text.IsEmpty)
        {
            // ApplyTag comes last because it acts as it tests. When it refuses, as for "<x>", only
            // the "<" is taken as a character and reading goes on right behind it.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end].ToString()))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // Other control characters are dropped, so "\r\n" gives a single break.
            if (character.Value == '\n' || !Rune.IsControl(character))
            {
                AddCharacter(character);
            }
        }

        return symbols;

        void AddCharacter(Rune character) => symbols.Add(new Symbol(
            character,
            character.Value == '\n' ? default : Fonts.GlyphOf(character, isBold ? FontWeight.ExtraBold : weight),
            colors.TryPeek(out var color) ? color : null));

        bool ApplyTag(string tag)
        {
            switch (tag.Split('=', 2))
            {
                case ["b" or "/b"]:
                    // A flag, not a depth: the first "</b>" ends the bold however many "<b>" came
                    // before.
                    isBold = tag == "b";
                    return true;
                case ["br"]:
                    AddCharacter(new Rune('\n'));
                    return true;
                case ["color", var html] when Color.TryParse(html, out var color):
                    colors.Push(color);
                    return true;
                case ["/color"]:
                    // Returns to the colour around it; with none open, the tag is swallowed
                    // without effect.
                    colors.TryPop(out _);
                    return true;
                case ["icon", var picture]:
                    symbols.Add(new Symbol(IconCharacter, default, null, picture));
                    return true;
                default:
                    return false;
            }
        }
    }
}
