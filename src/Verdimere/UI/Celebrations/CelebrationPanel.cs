namespace Verdimere.UI;

/// <summary>Something shown on a celebration's board: it grows, its text fades in, and then the button comes up.</summary>
public abstract class CelebrationPanel : Node
{
    private const float TextSeconds = 0.25f;
    private const float ButtonDelay = 0.1f;
    private const float ButtonSeconds = 0.2f;

    private static readonly Vector2 Punch = new(0.1f, -0.1f);

    private readonly Button _button;

    protected CelebrationPanel(Button button)
    {
        _button = button;
        Add(Theme.Rays(600).At(0, 90));
        Add(Theme.Twinkles().Sized(560, 440).At(0, 90));
        Text = Add(Theme.Heading(size: 54).Named("Name").Sized(740, 84).At(0, -212));
        ResetAnimation();
    }

    protected Label Text { get; }

    /// <summary>Stops whatever it was playing and hides, with the button.</summary>
    public void ResetAnimation()
    {
        this.KillTweens();
        Active = _button.Interactable = false;
        Scale = _button.Scale = Vector2.Zero;
    }

    /// <param name="growAt">When the panel begins to grow, and for how long.</param>
    /// <param name="textDelay">The pause between that and the text.</param>
    protected Sequence Reveal(string text, (float Start, float Seconds) growAt, float textDelay)
    {
        (Active, Text.Text, Text.Opacity, Text.Scale) = (true, text, 0, Vector2.One);
        return this.Sequence()
            .InsertCallback(growAt.Start, () => Sfx.Play(AudioClipType.plop))
            .Insert(growAt.Start, this.ScaleTo(1, growAt.Seconds).SetEase(Ease.OutBack))
            .AppendInterval(textDelay)
            .Append(Text.FadeTo(1, TextSeconds))
            .Join(Text.PunchScale(Punch, TextSeconds))
            .Append(_button.ScaleTo(1, ButtonSeconds / 2).SetDelay(ButtonDelay))
            .Append(_button.PunchScale(Punch, ButtonSeconds, vibrato: 0, elasticity: 0))
            .OnComplete(() => _button.Interactable = true);
    }
}
