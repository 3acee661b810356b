using System.Text;

namespace Verdimere.Engine;

/// <summary>Symbols broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    // A line's box is taller than its letters, so this much of a font size may stick out of the label.
    private const float Leading = 0.2f;
    private const float Tolerance = 0.01f;
    private const string NeverBeginALine = "、。，．！？：；）」』】”ー…・々ぁぃぅぇぉゃゅょっァィゥェォャュョッ!?.,:;)";
    private const string NeverEndALine = "（「『【“(";

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private bool _splitsAWord;

    private TextLayout(List<Symbol> symbols, float fontSize, float maxWidth)
    {
        (Symbols, FontSize) = (symbols, fontSize);
        for (var start = 0; start < symbols.Count;)
        {
            start = AddLine(start, (maxWidth + Tolerance) / fontSize);
        }

        Size = new Vector2(_lines.Select(line => line.Width).DefaultIfEmpty().Max(), _lines.Count * LineHeight * fontSize);
    }

    public List<Symbol> Symbols { get; }

    public IReadOnlyList<(int Start, int End, float Width)> Lines => _lines;

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The layout at the largest size that fits the room, or else at the smallest one allowed.</summary>
    public static TextLayout Fit(List<Symbol> symbols, float fontSize, float minFontSize, Vector2 room, bool wraps)
    {
        var lineWidth = wraps ? room.X : float.PositiveInfinity;
        var layout = new TextLayout(symbols, fontSize, lineWidth);
        while (layout.FontSize > minFontSize && !layout.Fits(room))
        {
            layout = new TextLayout(symbols, MathF.Max(minFontSize, MathF.Floor(layout.FontSize * 0.96f)), lineWidth);
        }

        return layout;
    }

    public bool Fits(Vector2 room) => !_splitsAWord && Size.X <= room.X + Tolerance && Size.Y - Leading * FontSize <= room.Y;

    // Chinese and Japanese have no spaces; a line may end after almost any of their characters.
    private static bool IsIdeographic(Symbol symbol) => symbol.Character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    // A run of katakana is one borrowed word, as a Latin word is, and is not broken.
    private static bool IsKatakana(Symbol symbol) => symbol.Character.Value is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F);

    // A hyphen joins two words, and a path's separator two of its names, as a long path often must be broken; a mark that opens
    // a word, as the dashes of an option or the slash that begins a path, is never left at a line's end.
    private bool IsJoint(int index) =>
        Symbols[index].Character.Value is '-' or '/' or '\\' && index > 0 && Rune.IsLetterOrDigit(Symbols[index - 1].Character);

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (Symbols[index - 1], Symbols[index]);
        return (before.IsSpace || IsJoint(index - 1) || IsIdeographic(before) || IsIdeographic(after))
            && !(IsKatakana(before) && IsKatakana(after))
            && !NeverBeginALine.Contains((char)after.Character.Value)
            && !NeverEndALine.Contains((char)before.Character.Value);
    }

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float maxWidth)
    {
        var (end, lastBreak, width) = (start, start, 0f);
        for (; end < Symbols.Count && !Symbols[end].IsLineBreak; end++)
        {
            lastBreak = end > start && CanBreakBefore(end) ? end : lastBreak;
            width += Symbols[end].Advance;
            if (width > maxWidth && end > start && !Symbols[end].IsSpace)
            {
                _splitsAWord |= lastBreak == start;
                end = lastBreak > start ? lastBreak : end;
                Close(start, end);
                return end;
            }
        }

        Close(start, end);
        return end + 1;
    }

    private void Close(int start, int end)
    {
        while (end > start && Symbols[end - 1].IsSpace)
        {
            end--;
        }

        _lines.Add((start, end, Symbols[start..end].Sum(symbol => symbol.Advance) * FontSize));
    }
}
