namespace Verdimere.UI;

/// <summary>Covers the screen while one place gives way to another. Fades play one after the other, in the order asked for.</summary>
public sealed class FadingWindow : WindowBase
{
    private const float FadeSeconds = 0.5f;
    private const float UncoverDelay = 0.25f;

    private readonly FadeMask _mask;
    private readonly Node _icon;
    private readonly FadingWindowPlantVFX _swappingPlant;
    private readonly Label _mainText;
    private readonly Label _sideText;
    private readonly Queue<Tween> _sequencesQueue = [];
    private Tween? _currentSequence;

    public FadingWindow()
    {
        _mask = Container.Add(new FadeMask { Aperture = FadeMask.BarelyOpen });
        _mask.Add(Theme.Backdrop(Art.Get("UI/Fades/pattern")));
        _icon = _mask.Add(Art.Image("UI/Fades/wreath").Named("Icon"));
        _swappingPlant = _icon.Add(new FadingWindowPlantVFX());
        _mainText = _mask.Add(Theme.Title(size: 68).Named("MainText").Sized(900, 420).At(0, 120));
        _sideText = _mask.Add(Theme.Title(size: 44).Named("SideText").Sized(800, 160).At(0, -190));

        Subscribe<StartFadeInMsg>(StartFadeIn);
        Subscribe<StartFadeOutMsg>(_ => StartFadeOut());
        Subscribe<DisableFadeOutScreen>(_ => Active = false);
        Subscribe<EnableFadeOutScreen>(_ => Active = true);
    }

    private void StartFadeIn(StartFadeInMsg message)
    {
        Sfx.Play(AudioClipType.transition);
        _swappingPlant.ContinueSwappingPlants();
        QueueSequence(_mask.ApertureTo(FadeMask.Covered, FadeSeconds).OnComplete(() => PlayNext()));
        BringToFront();
        _icon.Active = !message.HideIcon;
        _mainText.Text = message.MainText;
        _sideText.Text = message.SideText;

        // The covering starts from whatever it finds when its turn comes; when that is at once, from here.
        _mask.Aperture = FadeMask.BarelyOpen;
    }

    private void StartFadeOut()
    {
        var uncovering = _mask.ApertureTo(FadeMask.Open, FadeSeconds).SetDelay(UncoverDelay);
        _mask.Aperture = FadeMask.Covered;
        uncovering.OnComplete(() =>
        {
            if (!PlayNext())
            {
                Close();
            }

            // The plants rest after every uncovering, even when another covering follows on.
            _swappingPlant.PauseSwappingPlants();
        });
        QueueSequence(uncovering);
    }

    private void QueueSequence(Tween sequence)
    {
        sequence.Pause();
        _sequencesQueue.Enqueue(sequence);
        if (_currentSequence is null)
        {
            PlayNext();
        }
    }

    private bool PlayNext()
    {
        _sequencesQueue.TryDequeue(out _currentSequence);
        _currentSequence?.Play();
        return _currentSequence is not null;
    }
}
