namespace Verdimere.Progress;

/// <summary>The calendar's pop-in and pop-out, and the gift box on top of it that bursts open on a day that is due.</summary>
public sealed class DailyLoginWindowAnimationHandler : GenericPopupAnimator
{
    private const float GiftDelay = 1.5f;
    private const float GiftRestY = 90;
    private const float Crouch = 50;
    private const float Leap = 150;

    private readonly Node _gift;
    private readonly Image _giftBox;
    private readonly Image _giftRays;
    private readonly Particles _giftParticle;
    private readonly Particles _confettis;
    private readonly Particles _confettiRain;
    private Sequence? _giftSeq;

    public DailyLoginWindowAnimationHandler(Node stage, Box shade, Node calendar)
        : base(stage, shade)
    {
        (PanelContainerPopEase, PopUpAudioClip) = (Ease.OutBack, AudioClipType.plop);
        _gift = calendar.Add(new Node("Gift").At(Anchor.Top, 0, GiftRestY));
        _giftRays = _gift.Add(Art.Image("UI/Theme/rays").Sized(520));
        _giftBox = _gift.Add(new Image().Named("GiftBox").Sized(270));
        _giftParticle = _gift.Add(Theme.Sparkles());
        _confettis = _gift.Add(Theme.Confetti());
        _confettiRain = shade.Add(new Particles(new ParticleStyle
        {
            Sprites = [Art.Get("UI/Theme/petal"), Art.Get("UI/Theme/leaf")],
            Rate = 8,
            Lifetime = (5, 6),
            Direction = (250, 290),
            Speed = (220, 380),
            Size = (34, 56),
            EndScale = 0.8f,
        }).Across(Anchor.Top, 1));
    }

    public void ResetAnimationParameters()
    {
        Stop();
        _giftSeq?.Kill();
        _giftRays.KillTweens();
        _confettiRain.Stop(clear: true);
        (_gift.Y, _giftRays.Active) = (GiftRestY, false);
        (_giftBox.Sprite, _giftBox.Scale) = (Art.Get("UI/DailyLogin/gift_closed"), Vector2.One);
    }

    public void Celebrate()
    {
        _confettiRain.Play();
        _giftSeq = _gift.Sequence()
            .AppendInterval(GiftDelay)
            .Append(_gift.MoveYTo(GiftRestY - Crouch, 0.2f).OnComplete(Burst))
            .Append(_gift.MoveYTo(GiftRestY - Crouch + Leap, 0.25f).SetEase(Ease.OutBounce))
            .Append(_giftBox.PunchScale(new Vector2(0.1f, -0.15f), 0.25f, vibrato: 1).OnStart(Shine))
            .OnComplete(() => _giftBox.Sprite = Art.Get("UI/DailyLogin/gift_open"));
    }

    private void Burst()
    {
        _confettis.Play();
        _giftParticle.Play();
        Sfx.Play(AudioClipType.season_reward_gain);
    }

    private void Shine()
    {
        _giftRays.Active = true;
        _giftRays.RotateTo(-360, 24).From(0).SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }
}
