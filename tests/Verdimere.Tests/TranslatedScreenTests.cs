/*
 * Visits the screens named by ScreenTests once per language, with ScreenAudit.Require as the
 * check. The abstract class holds the theory, and each sealed class only passes its language on,
 * so a new language needs one more such class.
 */
namespace Verdimere.Tests;

/// <summary>Every screen in a language other than English. Each language is a class of its own, so that they run side by side.</summary>
public abstract class TranslatedScreenTests(LocalizationLanguage language)
{
    /// <summary>
    /// The names are shared with ScreenTests, so a screen added there is visited here too. Single
    /// fails on a name that no screen, or more than one, has.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenTests.Names), MemberType = typeof(ScreenTests))]
    public void The_texts_fit_and_the_buttons_can_be_reached(string name) =>
        Screen.All.Single(screen => screen.Name == name).Visit(ScreenAudit.Require, language);
}

public sealed class FrenchScreenTests() : TranslatedScreenTests(LocalizationLanguage.fr);

public sealed class ItalianScreenTests() : TranslatedScreenTests(LocalizationLanguage.it);

public sealed class GermanScreenTests() : TranslatedScreenTests(LocalizationLanguage.de);

public sealed class SpanishScreenTests() : TranslatedScreenTests(LocalizationLanguage.es);

public sealed class JapaneseScreenTests() : TranslatedScreenTests(LocalizationLanguage.jp);

public sealed class KoreanScreenTests() : TranslatedScreenTests(LocalizationLanguage.kr);

public sealed class RussianScreenTests() : TranslatedScreenTests(LocalizationLanguage.ru);

public sealed class ChineseScreenTests() : TranslatedScreenTests(LocalizationLanguage.cn);

public sealed class PortugueseScreenTests() : TranslatedScreenTests(LocalizationLanguage.pt);
