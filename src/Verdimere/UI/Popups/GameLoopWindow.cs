/*
 * Fills a popup with one card per step, a picture beside a text, all built in the constructor.
 */
namespace Verdimere.UI;

/// <summary>Explains the game's round in four steps.</summary>
public sealed class GameLoopWindow : WindowBase
{
    public GameLoopWindow()
    {
        var popup = Container.Add(new Popup(Texts.Get("game_loop_title"), 920, 1180, Close));
        var steps = popup.Panel.Add(new Column(22).At(0, -36));
        // Each name serves twice: "plant" gives the picture UI/GameLoop/plant and the text
        // game_loop_plant, so a new step needs both.
        foreach (var step in (string[])["merge", "plant", "deliver", "level"])
        {
            var card = steps.Add(Theme.Inset(780, 226));
            card.Add(Art.Image($"UI/GameLoop/{step}").Sized(280, 200).Docked(Anchor.Left, 16));
            card.Add(Theme.Body(Texts.Get($"game_loop_{step}"), 40).Stretched(316, 16, 28, 16)).Align = Anchor.Left;
        }
    }
}
