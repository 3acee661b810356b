namespace Verdimere.Garden;

/// <summary>The light round a building that is on screen and can be entered: steady, or pulsing.</summary>
public sealed class GlowController : Image
{
    private const float MaximumGlow = 0.8f;
    private const float GlowDuration = 0.5f;

    private readonly PoEType _poEType;
    private readonly bool _isSteady;
    private readonly List<IDisposable> _subscribers = [];
    private Tween? _pulse;

    public GlowController(PoEType type, bool isSteady)
        : base(Art.Get("Garden/Buildings/halo"))
    {
        (_poEType, _isSteady) = (type, isSteady);
        Fit = ImageFit.Stretch;
        Opacity = 0;
    }

    /// <summary>
    /// From now on it follows the building's lock, the player's level and whether the building is on screen. Each call adds its
    /// own set of subscriptions beside those made before.
    /// </summary>
    public void SetSubscriptions()
    {
        var inView = this.Enclosing<WorldNode>()!.InView;
        _subscribers.Add(PoEHelper.Find(_poEType).Lock.Subscribe(_ => Refresh()));
        _subscribers.Add(Game.Player.Progression.LevelChanged.Subscribe(_ => Refresh()));
        _subscribers.Add(inView.Subscribe(_ => Refresh()));

        void Refresh() => Show(IsActiveInTree && inView.CurrentValue && PoEHelper.IsUsable(_poEType));
    }

    protected override void OnCreate() => this.Listen<LoadingComplete>(_ => SetSubscriptions());

    // Hidden, it stops following for good; only a new call of the subscriptions brings it back.
    protected override void OnDisable() => _subscribers.DisposeAndClear();

    // A pulse that is no longer wanted only pauses, where it stands; wanted again, it starts over from dark.
    private void Show(bool isUsable)
    {
        if (_isSteady)
        {
            Opacity = isUsable ? 1 : 0;
        }
        else if (!isUsable)
        {
            _pulse?.Pause();
        }
        else if (_pulse is { IsKilled: false } pulse)
        {
            Opacity = 0;
            pulse.Restart();
        }
        else
        {
            Opacity = 0;
            _pulse = this.Sequence()
                .Append(this.FadeTo(MaximumGlow, GlowDuration).SetEase(Ease.InQuad))
                .Append(this.FadeTo(0, GlowDuration).SetEase(Ease.Linear))
                .SetLoops(Tween.Forever);
        }
    }
}
