namespace Verdimere.UI;

/// <summary>Says who made the game, and with what.</summary>
public sealed class CreditsWindow : WindowBase
{
    public CreditsWindow()
    {
        // It opens from the settings, and covers their panel, ribbon and close button whole, as the language panel does.
        var size = SettingsWindow.PanelSize;
        var panel = Container.Add(new Popup(Texts.Get("credits_title"), size.X, size.Y, Close) { ClosesOnBackground = true }).Panel;
        var lines = panel.Add(new Column(40).At(0, -36));
        lines.Add(Art.Image("UI/Characters/pemma_wave").Sized(290, 480));
        lines.Add(Theme.Heading(Texts.Get("credits_made_by")).Sized(700, 130));
        lines.Add(Art.Image("UI/Celebrations/divider"));
        lines.Add(Theme.Note(Texts.Get("credits_libraries"), 34).Sized(700, 110));
        lines.Add(Theme.Heading(Texts.Get("credits_thanks")).Sized(700, 90)).Color = Palette.Teal;
    }
}
