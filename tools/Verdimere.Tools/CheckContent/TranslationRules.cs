/*
 * Compares each language's table with the English one in content.Texts and reports by file and
 * key. For each language the private Check looks for surplus keys, then for forbidden ways of
 * writing, then for missing texts and differing marks, and last for characters without a glyph.
 * Marks turns a text's placeholders or tags into one string, so that two texts can be compared by
 * plain equality.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Verdimere.Tools;

/// <summary>
/// Every language has English's keys, placeholders and tags, in characters that the fonts found can draw, and writes amounts,
/// multipliers and percents the one way that the game's own labels do ("x2", "-60%").
/// </summary>
public sealed class TranslationRules : IContentRules
{
    /// <summary>
    /// The second alternative catches a brace without its partner, so a text with "{0" yields "{"
    /// and differs from English's "{0}". Tag does the same for angle brackets.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{[^{}]*\}|[{}]");
    private static readonly Regex Tag = new("<[^<>]*>|[<>]");

    /// <summary>
    /// The first pattern finds "X2", "×2" and "2x", but leaves "3x4" alone because a digit follows
    /// the x. The second finds "60 %", the third a typographic minus or dash before a number.
    /// Braces count as digits, since a placeholder may stand for the amount.
    /// </summary>
    private static readonly (Regex Mark, string Rule)[] Writings =
    [
        (new(@"[X×]\s?[\d{]|[\d}]\s?[xX×](?![\w{])"), "writes a multiplier otherwise than \"x\" right before its amount"),
        (new(@"[\d}]\s+%"), "sets a space between a number and its percent sign"),
        (new(@"[−–]\s?[\d{]"), "writes a minus otherwise than \"-\""),
    ];

    public void Check(ContentCheck content)
    {
        foreach (var language in LocalizationHelper.LocalizationLanguages)
        {
            Check(content, $"text/{language}.json", content.TextsOf(language));
        }
    }

    private static void Check(ContentCheck content, string file, IReadOnlyDictionary<string, string> table)
    {
        foreach (var key in table.Keys.Where(key => !content.Texts.ContainsKey(key)))
        {
            content.Report(file, key, "is no key of the English table");
        }

        foreach (var (key, text) in table)
        {
            foreach (var (mark, rule) in Writings.Where(writing => writing.Mark.IsMatch(text)))
            {
                content.Report(file, key, rule);
            }
        }

        foreach (var (key, english) in content.Texts)
        {
            // A missing key, a null and an empty text all count as no text. One identical to
            // English is not compared any further, as its marks cannot differ.
            if (table.GetValueOrDefault(key) is not { Length: > 0 } text)
            {
                content.Report(file, key, "has no text");
            }
            else if (text != english)
            {
                RequireSame(Placeholder, "placeholders", key, english, text);
                RequireSame(Tag, "tags", key, english, text);
            }
        }

        // Works on runes, so a character made of two chars is tested whole. There is one report
        // for each language, which names the first such character and gives the count of the rest
        // with it.
        var undrawn = string.Concat(table.Values).EnumerateRunes().Distinct().Where(IsUndrawn).ToList();
        if (undrawn is [var first, ..])
        {
            var key = table.First(entry => $"{entry.Value}".EnumerateRunes().Contains(first)).Key;
            content.Report(file, key, $"no font draws U+{first.Value:X4} ({undrawn.Count} such in all); is fonts-noto-cjk installed?");
        }

        void RequireSame(Regex marks, string what, string key, string english, string text)
        {
            // "{1} of {0}" and "{0} of {1}" both give "{0} {1}" and pass. Repeats are kept, so a
            // placeholder that English uses twice must be there twice.
            var (wanted, found) = (Marks(marks, english), Marks(marks, text));
            content.Require(wanted == found, file, key, $"has the {what} \"{found}\" where English has \"{wanted}\"");
        }
    }

    // Sorted, because word order differs between languages.
    private static string Marks(Regex marks, string text) =>
        string.Join(' ', marks.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// A line break needs no glyph, so it is not asked of the fonts.
    /// </summary>
    private static bool IsUndrawn(Rune character) => character.Value != '\n' && !Fonts.CanDraw(character);
}
