/*
 * Fills a popup once, in the constructor, with a picture and a localized text; the close button
 * and a click beside the panel both close it.
 */
namespace Verdimere.UI;

/// <summary>Tells the player that the support desk has closed.</summary>
public sealed class GameClosureWindow : WindowBase
{
    public GameClosureWindow()
    {
        var panel = Container.Add(new Popup(Texts.Get("game_closure_title"), 880, 940, Close) { ClosesOnBackground = true }).Panel;
        panel.Add(Art.Image("UI/Characters/tobble").Docked(Anchor.Top, 0, -130));
        panel.Add(Theme.Body(Texts.Get("game_closure_text"), 40).Stretched(80, 460, 80, 70));
    }
}
