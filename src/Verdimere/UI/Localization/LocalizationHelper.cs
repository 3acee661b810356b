using System.Globalization;

namespace Verdimere.UI;

/// <summary>Which languages there are, and which one a run starts in.</summary>
public static class LocalizationHelper
{
    public const string PreferenceKey = "Language";

    public static IReadOnlyList<LocalizationLanguage> LocalizationLanguages { get; } =
        [.. Enum.GetValues<LocalizationLanguage>().Where(language => language != LocalizationLanguage.none)];

    public static LocalizationLanguage GetSavedOrApplicationLanguage()
    {
        var saved = (LocalizationLanguage)Game.Host.Preferences.GetInt(PreferenceKey);
        return LocalizationLanguages.Contains(saved) ? saved : LanguageOf(Game.Host.Platform.SystemLanguage);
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
