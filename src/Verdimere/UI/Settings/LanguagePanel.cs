namespace Verdimere.UI;

/// <summary>The list of languages. Picking another than the saved one turns its back button into a confirm button.</summary>
public sealed class LanguagePanel : Node
{
    private LocalizationLanguage _currentLanguage = Game.Player.Language;

    /// <param name="close">What the back button does: back to the settings.</param>
    /// <param name="closeSettings">What the close button in the corner does: it stands for the settings' own, which it covers.</param>
    public LanguagePanel(Action close, Action closeSettings)
    {
        var panel = this.Stretched().Add(new Popup(Texts.Get("settings_language"), SettingsWindow.PanelSize.X, SettingsWindow.PanelSize.Y, closeSettings)).Panel;
        var rows = panel.Add(new Grid(2, new Vector2(380, 126), new Vector2(20, 18)).At(0, 66));
        foreach (var language in LocalizationHelper.LocalizationLanguages)
        {
            rows.Add(new LanguageButtonView(language, language == _currentLanguage));
        }

        var back = panel.Add(new TextButton(Texts.Get("settings_language_close"), Tone.Paper).Named("Back").At(Anchor.Bottom, 0, 140));
        var confirm = panel.Add(new TextButton(Texts.Get("settings_language_confirm")).Named("Confirm").At(Anchor.Bottom, 0, 140).Hidden());
        back.Clicked += close;
        confirm.Clicked += () => Game.Messenger.SendMessage(new ChooseLanguageMsg(_currentLanguage));
        Own(Game.Messenger.Subscribe<ClickLanguageMsg>(click =>
        {
            _currentLanguage = click.Language;
            back.Active = click.Language == Game.Player.Language;
            confirm.Active = !back.Active;
        }));
    }
}
