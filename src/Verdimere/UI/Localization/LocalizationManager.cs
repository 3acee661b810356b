using System.Globalization;
using Newtonsoft.Json;

namespace Verdimere.UI;

/// <summary>Holds the text table of the run's language.</summary>
public sealed class LocalizationManager
{
    private readonly LocalizationLanguage _language = LocalizationHelper.GetSavedOrApplicationLanguage();
    private Dictionary<string, string?> _strings;

    public LocalizationManager()
    {
        _strings = Load(_language);
        Game.Messenger.Subscribe<LoadingComplete>(_ => AdoptSavedLanguage());
    }

    public NumberFormatInfo NumberFormat { get; } = new();

    /// <summary>The language whose table is read, which is what the player sees.</summary>
    public LocalizationLanguage Speaks { get; private set; }

    /// <summary>The key's text: empty for a blank key, and none for a key the table lacks, each with an error in the log.</summary>
    public string? GetText(string? keyCode)
    {
        if (string.IsNullOrWhiteSpace(keyCode))
        {
            Log.Error("Key code is IsNullOrEmpty");
            return "";
        }

        if (_strings.GetValueOrDefault(keyCode) is { } text)
        {
            return text;
        }

        Log.Error($"Can't find string for {keyCode} keyCode");
        return null;
    }

    /// <summary>The key's text with its placeholders filled; the text as it stands when they do not fit the arguments.</summary>
    public string GetTextFormat(string? keyCode, params object?[] args) => Fill(keyCode, GetText(keyCode) ?? "", args);

    /// <summary>Puts the arguments into the numbered places of a text that was looked up under the key.</summary>
    public static string Fill(string? keyCode, string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Log.Error($"Malformed format in the string for {keyCode} keyCode");
            return format;
        }
    }

    private Dictionary<string, string?> Load(LocalizationLanguage wanted)
    {
        var (language, table) = (wanted, Read(wanted));

        // No table bears the name "none": a run that starts without a language speaks the device's.
        if (table is null && wanted == LocalizationLanguage.none)
        {
            language = LocalizationHelper.DeviceLanguage;
            table = Read(language);
        }

        Speaks = table is null ? LocalizationLanguage.en : language;
        table ??= Read(LocalizationLanguage.en) ?? [];
        TimeHelper.ClearCache();
        Fonts.Language = LocalizationHelper.IsoCode(language);
        NumberFormat.NumberGroupSeparator = LocalizationHelper.GroupSeparator(language);

        return table;
    }

    private static Dictionary<string, string?>? Read(LocalizationLanguage language)
    {
        try
        {
            return Game.ResourceManager.GetText(language.ToString()) is { } json
                ? JsonHelper.DeserializeObject<Dictionary<string, string?>>(json)
                : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"The text table {language} cannot be read.", exception);
            return null;
        }
    }

    // The save wins over the device's preference, which may have been cleared or belong to another account.
    private void AdoptSavedLanguage()
    {
        var saved = Game.Player.Language;
        if (saved != LocalizationLanguage.none && saved != _language)
        {
            _strings = Load(saved);
        }
    }
}
