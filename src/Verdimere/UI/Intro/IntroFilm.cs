/*
 * Stacks three full-screen scenes under one caption card and plays them as a single sequence. The
 * constructor shows only the town; the road and garden wait hidden until DissolveTo fades each in
 * over the scene before. Say types the captions, while OpenLetter and TakeHeart swap sprites
 * between steps. Play returns the sequence, so its caller can react to the end.
 */
namespace Verdimere.UI;

/// <summary>How Pemma came to Verdimere, in three scenes: the letter, the road and the overgrown garden.</summary>
public sealed class IntroFilm : Node
{
    // The loading screen is still opening when the film starts.
    private const float LeadIn = 1.2f;
    private const float DissolveSeconds = 0.7f;
    private const float LettersPerSecond = 40;

    private readonly Node _town;
    private readonly Node _road;
    private readonly Node _garden;
    private readonly Image _pemmaAtHome;
    private readonly Image _letter;
    private readonly Image _taxi;
    private readonly Image _pemmaInGarden;
    private readonly Particles _sparkles;
    private readonly Label _caption;

    public IntroFilm()
    {
        this.Stretched();
        _town = AddScene("town");
        _pemmaAtHome = _town.Add(Pemma("surprised").At(-60, -590));
        _letter = _town.Add(Art.Image("UI/Intro/letter").At(800, 500));
        _road = AddScene("road").Hidden();
        _taxi = _road.Add(Art.Image("UI/Intro/taxi").At(-850, -250));
        _garden = AddScene("wild_garden").Hidden();
        _pemmaInGarden = _garden.Add(Pemma("surprised").At(-800, -590));
        _sparkles = _garden.Add(Theme.Confetti().At(0, -200));

        var card = Add(Theme.Card(980, 230).Docked(Anchor.Bottom, 0, 60));
        _caption = card.Add(Theme.Body(size: 46).Named("Caption").Stretched(48, 24, 48, 30));
    }

    /// <summary>
    /// Append starts a step after the previous one, and Join runs beside the step last appended, so
    /// a scene's caption and movement begin with its dissolve. Loop counts are matched to the
    /// travel: 20 bumps of 0.2 s fill the taxi's 4 s drive, and 8 of 0.2 s fill the 1.6 s walk. The
    /// even count also brings Pemma back down to -590, the height the final jump lands on.
    /// </summary>
    public Sequence Play() => this.Sequence()
        .AppendInterval(LeadIn)
        .Append(Say("intro_town", 3))
        .Join(_letter.MoveAlong([new(380, 420), new(300, 60), new(200, -180)], 2.4f).SetEase(Ease.InOutSine))
        .Join(_letter.RotateTo(-12, 2.4f).From(50))
        .AppendCallback(OpenLetter)
        .Append(Say("intro_letter", 3.8f))
        .Join(_pemmaAtHome.PunchScale(new Vector2(-0.04f, 0.06f), 0.5f, vibrato: 4))
        .Append(DissolveTo(_road, AudioClipType.shipment_truck_arrival))
        .Join(Say("intro_road", 4))
        .Join(_taxi.MoveXTo(850, 4).SetEase(Ease.Linear))
        .Join(_taxi.MoveYTo(-240, 0.2f).SetEase(Ease.InOutSine).SetLoops(20, LoopType.Yoyo))
        .Append(DissolveTo(_garden, AudioClipType.transition))
        .Join(Say("intro_garden", 3.6f))
        .Join(_pemmaInGarden.MoveXTo(-220, 1.6f).SetEase(Ease.OutSine))
        .Join(_pemmaInGarden.MoveYTo(-570, 0.2f).SetLoops(8, LoopType.Yoyo))
        .AppendCallback(TakeHeart)
        .Append(Say("intro_resolve", 3.2f))
        .Join(_pemmaInGarden.JumpTo(new Vector2(-220, -590), 90, 0.45f))
        .Append(this.FadeTo(0, 0.4f).OnStart(() => _town.Active = _road.Active = false));

    private static Image Pemma(string pose) => new(Art.Get($"UI/Characters/pemma_{pose}")) { Pivot = Anchor.Bottom };

    /// <summary>
    /// Activates the scene and plays its sound only when the step starts, because Play builds all
    /// its tweens in advance. The scenes beneath stay active; the last step of Play turns them off
    /// so they cannot show through as the whole film fades.
    /// </summary>
    private static Tween DissolveTo(Node scene, AudioClipType sound) => scene.FadeTo(1, DissolveSeconds).From(0).OnStart(() =>
    {
        scene.Active = true;
        Sfx.Play(sound);
    });

    private Node AddScene(string picture) => Add(new UIAddressableImage($"UI/Intro/{picture}") { Fit = ImageFit.Cover }.Stretched());

    /// <summary>
    /// The count follows time, not text length: 3 s always runs to 120 letters, so a longer caption
    /// would need more seconds. The text is set on start, since setting it while the sequence is
    /// built would leave only the last caption.
    /// </summary>
    private Tween Say(string key, float seconds) =>
        this.Tween(0, seconds * LettersPerSecond, seconds, letters => _caption.VisibleCharacters = (int)letters)
            .SetEase(Ease.Linear)
            .OnStart(() => _caption.Text = Texts.Get(key));

    private void OpenLetter()
    {
        _letter.Active = false;
        _pemmaAtHome.Sprite = Art.Get("UI/Characters/pemma_letter");
        Sfx.Play(AudioClipType.swipe_in);
    }

    private void TakeHeart()
    {
        _pemmaInGarden.Sprite = Art.Get("UI/Characters/pemma_cheer");
        _sparkles.Play();
        Sfx.Play(AudioClipType.renovate_jingle);
    }
}
