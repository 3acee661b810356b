namespace Verdimere.UI;

/// <summary>Plays the intro film to its end, or until the player taps it and then the skip button.</summary>
public sealed class IntroSceneWindow : WindowBase
{
    private readonly IntroFilm _film;

    public IntroSceneWindow()
    {
        var screen = Container.Add(new Button("Screen").Stretched());
        _film = screen.Add(new IntroFilm());
        var skip = Container.Add(new TextButton(Texts.Get("intro_skip"), Tone.Paper).Named("Skip").Sized(280, 100).Hidden());
        skip.Docked(Anchor.TopRight, -40, -40);

        screen.Clicked += () => skip.Active = true;
        skip.Clicked += End;
    }

    protected override void OnActivated() => WhileOpen(_film.Play().OnComplete(End));

    private static void End() => Game.WindowsManager.CloseAndUnload<IntroSceneWindow>();
}
