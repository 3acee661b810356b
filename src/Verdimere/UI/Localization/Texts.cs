namespace Verdimere.UI;

/// <summary>The short way to a text of the current language.</summary>
public static class Texts
{
    /// <summary>The key's text; a label given a key that the table lacks shows nothing.</summary>
    public static string Get(string? key) => Game.Localizator.GetText(key) ?? "";

    public static string Format(string? key, params object?[] args) => Game.Localizator.GetTextFormat(key, args);
}
