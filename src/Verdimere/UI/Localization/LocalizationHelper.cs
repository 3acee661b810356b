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

    public static LocalizationLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => LocalizationLanguage.cn,
        "fr" => LocalizationLanguage.fr,
        "de" => LocalizationLanguage.de,
        "it" => LocalizationLanguage.it,
        "ja" => LocalizationLanguage.jp,
        "ko" => LocalizationLanguage.kr,
        "pt" => LocalizationLanguage.pt,
        "ru" => LocalizationLanguage.ru,
        "es" => LocalizationLanguage.es,
        _ => LocalizationLanguage.en,
    };
}
