namespace Verdimere.UI;

/// <summary>Something shown on a celebration's board: it grows, its text fades in, and then the button comes up.</summary>
public abstract class CelebrationPanel : Node
{
    private const float TextSeconds = 0.25f;
    private const int TextVibrato = 10;
    private const float ButtonPunchDelay = 0.2f;
    private const float ButtonPunchSeconds = 0.2f;

    private readonly Button _button;

    protected CelebrationPanel(Button button, bool hasFrame = true)
    {
        _button = button;
        ViewFrame = Add(new Node().Named("ViewFrame"));
        if (hasFrame)
        {
            ViewFrame.Add(Theme.Rays(600).At(0, 90));
            ViewFrame.Add(Theme.Twinkles().Sized(560, 440).At(0, 90));
        }

        Text = Add(Theme.Heading(size: 54).Named("Name").Sized(740, 84).At(0, -212));
        ResetAnimation();
    }

    /// <summary>When a panel's frame of rays comes on during its intro.</summary>
    protected enum FrameCue
    {
        WhenGrowing,
        AfterTextPunch,
    }

    protected Label Text { get; }

    protected Node ViewFrame { get; }

    /// <summary>Stops whatever it was playing and hides, with the button.</summary>
    public virtual void ResetAnimation()
    {
        this.KillTweens();
        Active = _button.Interactable = ViewFrame.Active = false;
        Scale = _button.Scale = Vector2.Zero;
    }

    /// <summary>The panel's intro; the button becomes pressable when it ends. The text's punch starts with its fade, before the fade's delay.</summary>
    /// <param name="onShown">What else happens the moment the panel appears.</param>
    protected Sequence Reveal(string text, RevealTiming timing, Action? onShown = null)
    {
        (Text.Opacity, Text.Scale) = (0, Vector2.One);
        var grow = this.ScaleTo(1, timing.GrowSeconds).SetEase(Ease.OutBack);
        var textPunch = Text.PunchScale(timing.Punch, timing.TextPunchSeconds, TextVibrato, elasticity: 1);
        if (timing.Frame == FrameCue.WhenGrowing)
        {
            grow.OnStart(ShowFrame);
        }
        else
        {
            textPunch.OnComplete(ShowFrame);
        }

        return this.Sequence()
            .AppendInterval(timing.LeadIn)
            .AppendCallback(() =>
            {
                (Active, Text.Text) = (true, text);
                onShown?.Invoke();
            })
            .AppendInterval(timing.GrowDelay)
            .Append(grow)
            .Append(Text.FadeTo(1, TextSeconds).SetDelay(timing.TextDelay))
            .Join(textPunch)

            // The button's punch waits for its pop: begun during it, the punch would come to rest at the half-grown size it found.
            .AppendInterval(timing.ButtonDelay)
            .Append(_button.ScaleTo(1, timing.ButtonSeconds))
            .Join(_button.PunchScale(timing.Punch, ButtonPunchSeconds, timing.ButtonVibrato, timing.ButtonElasticity)
                .SetDelay(ButtonPunchDelay))
            .OnComplete(() => _button.Interactable = true);
    }

    private void ShowFrame() => ViewFrame.Active = true;

    /// <summary>The numbers of one kind of panel's intro, in the order in which they come.</summary>
    /// <param name="LeadIn">The pause before the panel appears.</param>
    /// <param name="Punch">How far the text and the button are squeezed when they come.</param>
    protected readonly record struct RevealTiming(
        float LeadIn,
        float GrowDelay,
        float GrowSeconds,
        float TextDelay,
        float TextPunchSeconds,
        float ButtonDelay,
        float ButtonSeconds,
        int ButtonVibrato,
        float ButtonElasticity,
        Vector2 Punch,
        FrameCue Frame = FrameCue.WhenGrowing);
}
