namespace Verdimere.Progress;

/// <summary>A card that presents what a claim has granted. It hands out its steps, paused, for the calendar to play in turn.</summary>
public abstract class DailyLoginUnlockPanelBase : Panel
{
    protected const float IntroDelay = 0.25f;
    protected const float PopTime = 0.15f;
    protected const float ButtonAnimDelay = 0.1f;

    private readonly Particles _outroParticle;

    protected DailyLoginUnlockPanelBase()
        : base(880, 860)
    {
        // A click on the card is a click for the next panel too.
        BlocksPointer = false;
        TitleRibbon = AddTitle(tone: Tone.Gold);
        Button = Add(new TextButton(Texts.Get("dailybonus_next")).Named("Continue").At(Anchor.Bottom, 0, -20));
        _outroParticle = Add(Theme.Sparkles(20, 800));
    }

    /// <summary>Only the classic calendar has it.</summary>
    public Button Button { get; }

    /// <summary>The day, on its ribbon: the two come and go together, so that no ribbon shows without its words.</summary>
    protected Ribbon TitleRibbon { get; }

    private Label Title => TitleRibbon.Label;

    public void Init(DailyLoginConfig row) => Title.Text = Texts.Format("dailybonus_reward_title", row.Day);

    /// <summary>Whether it plays only after a video.</summary>
    public abstract bool IsRV(DailyLoginParam param);

    /// <summary>Its intro and its outro, or nothing when it has nothing to show.</summary>
    public abstract Sequence[] GetSequences(DailyLoginParam param);

    public void ResetAnimation()
    {
        (Active, Scale) = (false, Vector2.Zero);
        (Button.Active, Button.Scale) = (!DailyLoginHelper.IsIterated, Vector2.Zero);
    }

    protected Sequence Intro(Ease ease) =>
        this.Sequence().AppendInterval(IntroDelay).AppendCallback(() => Active = true).Append(this.ScaleTo(1, PopTime).SetEase(ease));

    /// <param name="linger">How long the panel stays before it moves on by itself, where it does.</param>
    protected Sequence[] WithOutro(Sequence intro, float linger, Action? onLeaving = null)
    {
        if (DailyLoginHelper.IsIterated)
        {
            intro.AppendInterval(linger).OnComplete(() =>
            {
                Game.Messenger.SendMessage(new DailyLoginShowNextPanelMsg());
                onLeaving?.Invoke();
            });
        }

        var outro = this.Sequence().OnComplete(PlayOutro);
        intro.Pause();
        outro.Pause();
        return [intro, outro];
    }

    private void PlayOutro()
    {
        if (DailyLoginHelper.IsIterated)
        {
            _outroParticle.Play();
            Sfx.Play(AudioClipType.doober_spawn);
        }
        else
        {
            ResetAnimation();
        }

        Game.Messenger.SendMessage(new DailyLoginPanelClosed());
    }
}
