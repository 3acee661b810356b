using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Verdimere.Data;

/// <summary>A save file's fingerprint, written as its first member, so that damage which still parses shows.</summary>
/// <remarks>
/// The readers of older versions skip the member as unknown, and a file that they write again has none. A file without a
/// fingerprint, as all older saves are, is taken as it is.
/// </remarks>
public static class SaveChecksum
{
    private const string Opening = "{\"SaveChecksum\":\"";
    private const int Digits = 64;

    /// <summary>The text with its fingerprint; a text that is not a record, such as a board's null, stays as it is.</summary>
    public static string Seal(string text)
    {
        if (!text.StartsWith('{'))
        {
            return text;
        }

        var rest = text[1..];
        return Opening + Of(text) + (rest.TrimStart().StartsWith('}') ? "\"" : "\",") + rest;
    }

    /// <returns>The text as it was before sealing, and whether it still matches its fingerprint; null if it has none.</returns>
    public static (string Text, bool? IsSound) Open(string text)
    {
        var end = Opening.Length + Digits;
        if (!text.StartsWith(Opening, StringComparison.Ordinal) || text.Length <= end || text[end] != '"')
        {
            return (text, null);
        }

        var rest = text[(end + 1)..];
        var original = "{" + (rest.StartsWith(',') ? rest[1..] : rest);
        return (original, Of(original) == text[Opening.Length..end]);
    }

    /// <summary>Whether the text is whole: it matches its fingerprint, or, having none, is at least well-formed JSON.</summary>
    public static bool IsIntact(string text) => Open(text) switch
    {
        (_, { } isSound) => isSound,
        (var plain, null) => IsWellFormed(plain),
    };

    private static bool IsWellFormed(string text)
    {
        try
        {
            JToken.Parse(text);
            return true;
        }
        catch (JsonReaderException)
        {
            return false;
        }
    }

    private static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
