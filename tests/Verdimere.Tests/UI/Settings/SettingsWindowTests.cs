/*
 * Drives the settings window and its language panel by clicks in a running game. The results are
 * read from the player's data, the mixer, and a platform that records links and clipboard instead
 * of using real ones. Confirming a language restarts the game, which replaces the scene; tests
 * tell a restart from a plain close by comparing scene instances. After a restart, loading has to
 * be finished before anything else is clicked.
 */
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    /// <summary>
    /// Music starts at half volume so that a return to 1 can be told from a return to the earlier
    /// value.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save => save.Player.Settings.MusicVolume.Value = 0.5f));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_switches_mute_their_channels_and_come_back_at_full_volume()
    {
        _game.Click("TopBarWindow/Settings");

        _game.Click("Music");
        _game.Click("Sound");
        // Both switches together must silence all four channels of the mixer.
        Assert.Equal([0, 0, 0, 0], _game.Stage.Mixer.Channels.Select(channel => channel.Volume));
        Assert.True(_game.Shows("Music/RedCross") && _game.Shows("Sound/RedCross"));

        _game.Click("Music");
        // Only music was switched back on, so sounds stay at 0.
        Assert.Equal((1, 0), (Game.Player.Settings.MusicVolume.Value, Game.Player.Settings.SoundsVolume.Value));
        Assert.False(_game.Shows("Music/RedCross"));
    }

    [Fact]
    public void The_small_print_leads_where_it_says()
    {
        _game.Click("TopBarWindow/Settings");

        _game.Click("PlayerId");
        _game.Click("SettingsWindow/privacy");
        _game.Click("SettingsWindow/credits");
        _game.WaitFor<CreditsWindow>();
        _game.Click(new Vector2(20, 20));
        _game.Click("SettingsWindow/support");

        Assert.Equal(Game.Player.Uid, _game.Platform.Clipboard);
        // The list must hold this one address: the credits and support open windows of the game,
        // not links.
        Assert.Equal([Game.ConfigManager.Get<SettingsConfig>().PRIVACY_POLICY_URL], _game.Platform.OpenedLinks);
        Assert.True(_game.IsOpen<GameClosureWindow>());
    }

    [Fact]
    public void Only_a_linked_account_can_be_logged_out_of()
    {
        _game.Click("TopBarWindow/Settings");
        Assert.DoesNotContain("Log out", _game.WaitFor<SettingsWindow>().ShownTexts());
        // Closed before the login and opened again after it, so the second look shows the window
        // as built for a linked account.
        _game.Click("SettingsWindow/CloseButton");
        _game.Send(new LoginVariantMsg(LoginFB: false, LoginApple: true));
        _game.Wait(1);

        _game.Click("TopBarWindow/Settings");
        _game.Click("SettingsWindow/logout");
        _game.Click("GenericPopupWindow/Yes");
        _game.Wait(1);

        // Logging out is judged by the provider's own state, because the open window goes on
        // showing its button.
        Assert.False(Game.Nakama.Server.GetAuthProvider<AppleAuthProvider>()!.IsProviderLinked.CurrentValue);
        Assert.True(_game.Shows("SettingsWindow/logout"));
    }

    [Fact]
    public void The_language_panels_back_button_gives_way_to_confirm_and_no_button_sinks_on_a_press()
    {
        // Fixes which row is the current one. Picking another swaps Back for Confirm, and picking
        // English again swaps them round.
        Game.Player.Language = LocalizationLanguage.en;
        _game.Click("TopBarWindow/Settings");
        _game.Click("SettingsWindow/language");
        Assert.True(_game.CanReach(_game.Find("LanguagePanel/CloseButton")));

        _game.Click("Language_fr");
        Assert.Equal((false, true), (_game.Shows("LanguagePanel/Back"), _game.Shows("LanguagePanel/Confirm")));
        _game.Click("Language_en");
        Assert.Equal((true, false), (_game.Shows("LanguagePanel/Back"), _game.Shows("LanguagePanel/Confirm")));

        _game.Click("LanguagePanel/Back");
        Assert.True(_game.Shows("SettingsWindow/CloseButton"));
        _game.Click("SettingsWindow/credits");
        Node[] windows = [_game.WaitFor<SettingsWindow>(), _game.WaitFor<CreditsWindow>()];
        Assert.All(windows.SelectMany(window => window.Shown<Button>()), button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void A_player_with_no_saved_language_who_picks_one_can_still_close_the_settings_without_a_restart()
    {
        // With none saved, no row equals the current language, so Back does not come back after a
        // pick; the panel's close button is the way out.
        Game.Player.Language = LocalizationLanguage.none;
        var run = _game.Scene;
        _game.Click("TopBarWindow/Settings");
        _game.Click("SettingsWindow/language");
        _game.Click("Language_de");
        Assert.Equal((false, true), (_game.Shows("LanguagePanel/Back"), _game.Shows("LanguagePanel/Confirm")));

        _game.Click("LanguagePanel/CloseButton");
        _game.WaitUntil(() => !_game.IsOpen<SettingsWindow>());

        // The same scene instance means that no restart took place, and the pick was discarded.
        Assert.Same(run, _game.Scene);
        Assert.Equal(LocalizationLanguage.none, Game.Player.Language);
    }

    [Fact]
    public void Confirming_a_language_saves_the_boards_too_and_restarts()
    {
        var firstRun = _game.Scene;
        var resources = Game.Boards.Find("nursery")!.Resources;
        // Changes the board in memory without saving it. The change survives the restart only if
        // confirming writes the boards as well as the language.
        resources.Remove(resources[0]);
        _game.Click("TopBarWindow/Settings");
        _game.Click("SettingsWindow/language");
        _game.Find("LanguagePanel/Back");

        _game.Click("Language_fr");
        _game.Click("LanguagePanel/Confirm");
        _game.FinishLoading();

        Assert.NotSame(firstRun, _game.Scene);
        Assert.Equal(LocalizationLanguage.fr, Game.Player.Language);
        Assert.Equal(LocalizationLanguage.fr, LocalizationHelper.GetSavedOrApplicationLanguage());
        // The variable still refers to the list of the first run, one item short, and is compared
        // with the board loaded afresh.
        Assert.Equal(resources.Count, Game.Boards.Find("nursery")!.Resources.Count);
    }

    [Fact]
    public void After_picking_French_the_game_comes_back_in_French_still_muted_and_with_the_last_merge()
    {
        _game.Click("TopBarWindow/Settings");
        _game.Click("Music");
        _game.Click("SettingsWindow/CloseButton");
        _game.OpenBoard("nursery");
        _game.Spawn("water_board1");
        _game.Spawn("water_board1");
        // Counted after the spawning and before the merge, so the restarted game must show exactly
        // one more.
        var glasses = _game.Board("nursery").Count("water2");
        // The merge comes right before the language change, so it is lost if the restart does not
        // save first.
        _game.Merge("water1");

        _game.Click("TopBarWindow/Settings");
        _game.Click("SettingsWindow/language");
        _game.Click("Language_fr");
        _game.Click("LanguagePanel/Confirm");
        _game.FinishLoading();
        _game.Click("TopBarWindow/Settings");

        Assert.Contains("Musique", _game.WaitFor<SettingsWindow>().Shown<Label>().Select(label => label.Text));
        Assert.True(_game.Shows("Music/RedCross"));
        // The lowest volume is enough here, since only music was muted and the other channels may
        // be heard.
        Assert.Equal(0, _game.Stage.Mixer.Channels.Min(channel => channel.Volume));
        Assert.Equal(glasses + 1, _game.Board("nursery").Count("water2"));
    }

    /// <summary>
    /// Both rows put a file address into the sheet, one for each window that offers a link, and
    /// nameof ties the row to the config's member.
    /// </summary>
    [Theory]
    [InlineData(nameof(SettingsConfig.PRIVACY_POLICY_URL), typeof(SettingsWindow), "privacy")]
    [InlineData(nameof(SettingsConfig.FACEBOOK_URL), typeof(EocCelebrationWindow), "Community")]
    public void An_address_of_the_sheet_that_is_no_web_page_is_not_opened(string member, Type window, string button)
    {
        _game.RestartWithSheetValue<SettingsConfig>(member, "file:///bin/sh");
        // Opened only after the restart, which would have taken the window away and brings the
        // changed value in.
        Game.WindowsManager.Open(window);
        _game.Wait(2);

        _game.Click($"{window.Name}/{button}");

        Assert.Empty(_game.Platform.OpenedLinks);
        // The refusal has to leave a trace in the log as well as open nothing.
        Assert.Contains(_game.Logged, entry => entry.Message.Contains("no http or https address", StringComparison.Ordinal));
    }
}
