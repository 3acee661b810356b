using System.Globalization;

namespace Verdimere.UI;

/// <summary>Which languages there are, and which one a run starts in.</summary>
public static class LocalizationHelper
{
    public const string PreferenceKey = "Language";

    private const int NoPreference = -1;

    public static IReadOnlyList<LocalizationLanguage> LocalizationLanguages { get; } =
        [.. Enum.GetValues<LocalizationLanguage>().Where(language => language != LocalizationLanguage.none)];

    /// <summary>The device's language, as far as the game speaks it.</summary>
    public static LocalizationLanguage DeviceLanguage => LanguageOf(Game.Host.Platform.SystemLanguage);

    /// <summary>The preference when it names a member, <see cref="LocalizationLanguage.none"/> included; else the device's language.</summary>
    public static LocalizationLanguage GetSavedOrApplicationLanguage()
    {
        var saved = (LocalizationLanguage)Game.Host.Preferences.GetInt(PreferenceKey, NoPreference);
        return Enum.IsDefined(saved) ? saved : DeviceLanguage;
    }

    public static LocalizationLanguage LanguageOf(CultureInfo culture) =>
        LocalizationLanguages.FirstOrDefault(language => IsoCode(language) == culture.TwoLetterISOLanguageName, LocalizationLanguage.en);

    public static string IsoCode(LocalizationLanguage language) => language switch
    {
        LocalizationLanguage.cn => "zh",
        LocalizationLanguage.jp => "ja",
        LocalizationLanguage.kr => "ko",
        _ => language.ToString(),
    };

    /// <summary>What stands between the thousands of a number: to most of Europe, "1,500" is one and a half.</summary>
    public static string GroupSeparator(LocalizationLanguage language) => language switch
    {
        LocalizationLanguage.de or LocalizationLanguage.it or LocalizationLanguage.es or LocalizationLanguage.pt => ".",
        LocalizationLanguage.fr or LocalizationLanguage.ru => "\u00a0",
        _ => ",",
    };
}
