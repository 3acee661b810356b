namespace Verdimere.Progress;

/// <summary>The glow, the shine and the wobble of a day in the calendar.</summary>
public sealed class DailyLoginItemAnimationHandler : Node
{
    private const float FutureTwinkles = 0.6f;
    private const float BrightTwinkles = 3;

    private readonly Node _item;
    private readonly Node _viewport;
    private readonly Particles _faintGlow;
    private readonly Particles _brightGlow;
    private readonly Particles _readyForClaim;
    private readonly Tween _wobble;
    private Particles? _futureGlow;
    private bool _followsVisibility;

    public DailyLoginItemAnimationHandler(Node item, Node content, Node viewport)
    {
        this.Stretched();
        (_item, _viewport) = (item, viewport);
        (_faintGlow, _brightGlow, _readyForClaim) = (AddGlow(FutureTwinkles), AddGlow(BrightTwinkles), AddGlow(BrightTwinkles));
        _wobble = content.ScaleTo(1.05f, 0.5f).From(Vector2.One).SetLoops(Tween.Forever, LoopType.Yoyo);
        _wobble.Rewind();
    }

    public void Init(bool isCurrent, bool isFuture, bool isSpecial, bool isReadyForClaim)
    {
        _futureGlow = !isFuture ? null : isSpecial ? _brightGlow : _faintGlow;
        Switch(_brightGlow, isCurrent);
        Switch(_readyForClaim, isCurrent && isReadyForClaim);
    }

    /// <summary>Punches the item after a delay. From now on a day to come glows whenever it is in view.</summary>
    public void PlayShine(float delay)
    {
        _item.PunchScale(0.1f, 0.45f, vibrato: 1).SetDelay(delay);
        _followsVisibility = true;
    }

    public void Wobble(bool wobbles)
    {
        _wobble.Rewind();
        if (wobbles)
        {
            _wobble.Play();
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (_followsVisibility && _futureGlow is not null)
        {
            Switch(_futureGlow, _viewport.CanvasBounds.Contains(CanvasCenter));
        }
    }

    protected override void OnDisable()
    {
        _followsVisibility = false;
        _wobble.Rewind();
        _item.KillTweens();
        _item.SetScale(1);
    }

    private static void Switch(Particles glow, bool isOn)
    {
        if (!isOn)
        {
            glow.Stop();
        }
        else if (!glow.IsEmitting)
        {
            glow.Play();
        }
    }

    private Particles AddGlow(float perSecond)
    {
        var glow = Theme.Twinkles(perSecond).Stretched();
        glow.PlaysWhenEnabled = false;
        return Add(glow);
    }
}
