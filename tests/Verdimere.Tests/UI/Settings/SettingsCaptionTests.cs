/*
 * Starts the game in three languages in turn and checks that the captions of the settings window,
 * each fitted to its button, end up at one common font size.
 */
using System.Globalization;

namespace Verdimere.Tests;

public sealed class SettingsCaptionTests
{
    [Theory]
    [InlineData(LocalizationLanguage.en)]
    [InlineData(LocalizationLanguage.de)]
    [InlineData(LocalizationLanguage.ru)]
    public void The_switches_and_the_entries_share_one_size_in_every_language(LocalizationLanguage language)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        // Set before Launch, as the texts are chosen while the game loads.
        game.Platform.SystemLanguage = CultureInfo.GetCultureInfo(LocalizationHelper.IsoCode(language));
        game.Launch();
        game.FinishLoading();
        game.Click("TopBarWindow/Settings");
        game.WaitFor<SettingsWindow>();

        string[] buttons = ["Music", "Sound", "Notifications", "language", "support", "privacy", "consent", "credits"];
        // Single demands exactly one visible label per button; Distinct then leaves one value only
        // if all eight sizes agree.
        var sizes = buttons.Select(button => game.Find(button).Shown<Label>().Single().FittedFontSize).Distinct();

        var size = Assert.Single(sizes);
        Assert.InRange(size, 22, SettingsSwitch.CaptionSize);
    }
}
