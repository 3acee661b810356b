namespace Verdimere.UI;

/// <summary>One row of the language list. The tick is on the row that was tapped last.</summary>
public sealed class LanguageButtonView : ThemeButton
{
    public LanguageButtonView(LocalizationLanguage language, bool isCurrentLanguage)
        : base($"Language_{language}")
    {
        Size = new Vector2(380, 126);
        Add(Art.Image("UI/Theme/tile").Stretched());
        Add(Theme.Heading(Texts.Get($"localization_{language}"), 40).Stretched(36, 12, 96, 22)).Align = Anchor.Left;
        var marker = Add(new Image(Icons.Check) { Name = "Current", Active = isCurrentLanguage }.Sized(72).At(Anchor.Right, -60, 5));

        Clicked += () => Game.Messenger.SendMessage(new ClickLanguageMsg(language));
        this.Listen<ClickLanguageMsg>(click => marker.Active = click.Language == language);
    }
}
