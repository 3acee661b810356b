/*
 * Builds the end-of-content celebration in its constructor and leaves all movement to an
 * EocCelebrationAnimController that is given the same nodes. Opening the window writes the
 * player's level on the star and starts the entrance. The continue button plays the exit first and
 * closes the window when that has finished, while OnDeactivated stops the animation whichever way
 * the window was closed.
 */
namespace Verdimere.UI;

/// <summary>Celebrates that the player has reached the end of the game's content.</summary>
public sealed class EocCelebrationWindow : WindowBase
{
    private readonly Label _levelText;
    private readonly EocCelebrationAnimController _animCtr;

    public EocCelebrationWindow()
    {
        var shade = Container.Add(Theme.Shade());
        var glow = Container.Add(Theme.Glow(1500, Palette.Gold).At(0, 200));
        var panel = Container.Add(new Panel(900, 1160).At(0, -110));
        // The rays, the star picture and the level are children of this node, so scaling it moves
        // them as one.
        var star = panel.Add(new Node("Star").At(Anchor.Top, 0, 170));
        star.Add(Theme.Rays(620));
        star.Add(new Image(Icons.Star).Sized(340));
        _levelText = star.Add(Theme.Title(size: 108).Named("Level").Sized(200, 150).At(0, -12));

        var close = panel.Add(new TextButton(Texts.Get("eoc_continue")).Named("Continue").Sized(500, 124).At(Anchor.Bottom, 0, 240));
        var community = panel.Add(new TextButton(Texts.Get("eoc_community"), Tone.Teal).Named("Community"));
        community.Sized(420, 100).At(Anchor.Bottom, 0, 110);
        _animCtr = new EocCelebrationAnimController
        {
            Background = shade,
            Glow = glow,
            Panel = panel,
            Star = star,
            Ribbon = panel.AddTitle(Texts.Get("eoc_title"), Tone.Gold),
            Flower1 = panel.Add(Art.Image("UI/Celebrations/posy").Sized(190, 200).At(Anchor.TopLeft, 60, -20)),
            Flower2 = panel.Add(Art.Image("UI/Celebrations/posy").Sized(190, 200).At(Anchor.TopRight, -60, -20)),
            IntroText1 = panel.Add(Theme.Heading(Texts.Get("eoc_text_1"), 48).Sized(720, 140).At(0, 390)),
            Divider = panel.Add(Art.Image("UI/Celebrations/divider").At(0, 290)),
            IntroText2 = panel.Add(Theme.Body(Texts.Get("eoc_text_2")).Sized(740, 160).At(0, 180)),
            Pemma = panel.Add(Art.Image("UI/Characters/pemma_cheer").Sized(220, 364).At(130, -92)),
            Tobble = panel.Add(Art.Image("UI/Characters/tobble").Sized(240, 212).At(-130, -166)),
            Button = close,
            Button2 = community,
            Flash = star.Add(Theme.Sparkles(20, 700)),
            Leaves = panel.Add(Theme.Confetti(60).At(Anchor.Top)),
        };

        // Close is passed on as the callback, not called here, since closing at once would run
        // OnDeactivated and cut the exit short.
        close.Clicked += () => _animCtr.DisableWindow(Close);
        community.Clicked += () => Game.Host.Platform.OpenLink(Game.ConfigManager.Get<SettingsConfig>().FACEBOOK_URL);
    }

    protected override void OnActivated()
    {
        // Read at opening, because the level may have changed since the window was built.
        _levelText.Text = Numbers.Grouped(Game.Player.Progression.Level);
        _animCtr.Enter();
    }

    /// <summary>
    /// Without this the endless loops would run on and the music would stay low if the window
    /// closed without the continue button.
    /// </summary>
    protected override void OnDeactivated() => _animCtr.Stop();
}
