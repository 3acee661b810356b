/*
 * Checks which language the game speaks and how its texts are looked up, filled and shown. Each
 * test gets a running game from the _game field; those that change the language go through a
 * preference, the save or the settings panel, and then read a known title, label or tick. Tests of
 * faulty keys announce the expected log error before the call that causes it.
 */
using System.Globalization;

namespace Verdimere.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The preference is a number kept as text. "4" beats the system's language, and "0" also wins
    /// as none, though the title is then the same as in the pt row. "99" names no language and an
    /// empty text gives none, so the system decides: zh-Hant leads to cn, and nl-NL, which has no
    /// match, to en.
    /// </summary>
    [Theory]
    [InlineData("4", "pt-BR", LocalizationLanguage.de, "Einstellungen")]
    [InlineData("0", "pt-BR", LocalizationLanguage.none, "Ajustes")]
    [InlineData("99", "zh-Hant", LocalizationLanguage.cn, "设置")]
    [InlineData("", "nl-NL", LocalizationLanguage.en, "Settings")]
    [InlineData("", "pt-BR", LocalizationLanguage.pt, "Ajustes")]
    public void A_preference_naming_a_language_wins_over_the_system_s_language(
        string preference, string system, LocalizationLanguage expected, string title)
    {
        Game.Host.Preferences.SetString(LocalizationHelper.PreferenceKey, preference);
        _game.Platform.SystemLanguage = CultureInfo.GetCultureInfo(system);

        Assert.Equal(expected, LocalizationHelper.GetSavedOrApplicationLanguage());
        // A new manager is built here because the running game chose its language before the
        // preference was changed.
        Assert.Equal(title, new LocalizationManager().GetText("settings_title"));
    }

    [Theory]
    [InlineData(LocalizationLanguage.en)]
    [InlineData(LocalizationLanguage.de)]
    [InlineData(LocalizationLanguage.fr)]
    public void The_purse_shows_bare_digits_in_every_language(LocalizationLanguage language)
    {
        Game.Player.SoftCurrency.Set(25000);

        _game.Send(new ChooseLanguageMsg(language));
        _game.FinishLoading();

        Assert.True(_game.ShowsText("25000"));
        // Covers grouping by comma, by dot and by no-break space.
        Assert.False(_game.ShowsText("25,000") || _game.ShowsText("25.000") || _game.ShowsText("25\u00a0000"));
    }

    [Fact]
    public void Every_language_writes_a_count_with_the_plain_letter_the_shop_and_the_calendar_use()
    {
        var languages = Directory.GetFiles(Path.Combine(ContentFolder.Path, "text"), "*.json");

        // The count guards the next check, which would pass on an empty folder.
        Assert.Equal(10, languages.Length);
        Assert.All(languages, file => Assert.DoesNotContain('\u00d7', File.ReadAllText(file)));
        Assert.Equal("x1,500", Numbers.Times(1500));
    }

    /// <summary>
    /// The last row's text has two placeholders but gets one argument, so formatting fails and the
    /// raw template comes back.
    /// </summary>
    [Theory]
    [InlineData(" ", "", "Key code is IsNullOrEmpty")]
    [InlineData("no_such_key", "", "Can't find string for no_such_key keyCode")]
    [InlineData("toast_quest_in_progress", "{0} of {1} tasks done", "Malformed format")]
    public void A_text_that_cannot_be_filled_is_logged_instead_of_crashing(string key, string expected, string error)
    {
        _game.ExpectError(error);

        Assert.Equal(expected, Texts.Format(key, 1));
        Assert.Equal(expected.ToUpperInvariant(), new Label().Localized(key, uppercase: true).Text);
    }

    /// <summary>
    /// GetText tells the two cases apart, empty against null, whereas Texts.Format turns both into
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData(" ", "", "Key code is IsNullOrEmpty")]
    [InlineData("no_such_key", null, "Can't find string for no_such_key keyCode")]
    public void A_blank_key_gives_the_empty_text_and_an_unknown_key_none(string key, string? expected, string error)
    {
        _game.ExpectError(error);

        Assert.Equal(expected, Game.Localizator.GetText(key));
    }

    [Fact]
    public void A_saved_language_other_than_the_preference_takes_over_once_loading_is_complete()
    {
        Game.Host.Preferences.SetInt(LocalizationHelper.PreferenceKey, (int)LocalizationLanguage.de);
        Game.Player.Language = LocalizationLanguage.fr;
        // Must be written before Launch, which loads the player's data again.
        Game.DataManager.SavePersistentData<PlayerData>();

        _game.Launch();
        // Until loading is complete the preference, German, still rules; afterwards the saved
        // French takes over.
        Assert.Equal("Einstellungen", Game.Localizator.GetText("settings_title"));
        _game.FinishLoading();

        Assert.Equal("Réglages", Game.Localizator.GetText("settings_title"));
    }

    [Fact]
    public void Tapping_rows_moves_the_tick_without_saving_or_sinking()
    {
        // Read before any row is tapped, so the later comparison shows that tapping alone leaves
        // the player's language as it was.
        var saved = Game.Player.Language;
        _game.Click("TopBarWindow/Settings");
        _game.Click("SettingsWindow/language");

        _game.Click("Language_fr");
        _game.Click("Language_de");

        Assert.Equal((false, true), (_game.Shows("Language_fr/Current"), _game.Shows("Language_de/Current")));
        Assert.Equal(saved, Game.Player.Language);
        Assert.Equal(1, ((Button)_game.Find("Language_fr")).PressedScale);
    }
}
