using System.Globalization;
using System.Text;

namespace Verdimere.Engine;

/// <summary>Text from outside the game, fit for one line of the log: control characters escaped, and cut to a sane length.</summary>
public static class LogText
{
    /// <summary>What a quoted text keeps of itself.</summary>
    public const int MostCharacters = 200;

    /// <summary>
    /// The text with every character that would steer it rather than show (a line break, a tab, a mark that turns the writing right
    /// to left or hides itself) written as its code, so that a name from outside cannot pass for two lines or for other words.
    /// </summary>
    public static string Visible(string? text) => text is null || !text.Any(IsSteering)
        ? text ?? ""
        : string.Concat(text.Select(letter => IsSteering(letter) ? string.Create(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}") : letter.ToString()));

    public static bool IsSteering(char letter) => char.IsControl(letter) || CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.Format;

    public static string Quote(string? text, int most = MostCharacters)
    {
        if (text is null)
        {
            return "(none)";
        }

        var quoted = new StringBuilder(Math.Min(text.Length, most) + 2).Append('"');
        foreach (var character in text.AsSpan(0, Math.Min(text.Length, most)))
        {
            quoted.Append(character switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '"' => "\\\"",
                '\\' => "\\\\",
                _ when char.IsControl(character) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => character.ToString(),
            });
        }

        quoted.Append('"');
        return text.Length > most
            ? quoted.Append(CultureInfo.InvariantCulture, $" and {text.Length - most} characters more").ToString()
            : quoted.ToString();
    }
}
