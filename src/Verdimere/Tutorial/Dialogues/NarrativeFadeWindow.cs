namespace Verdimere.Tutorial;

/// <summary>Lets night fall over the screen and lift again, to tell that time passes. It closes itself.</summary>
public sealed class NarrativeFadeWindow : WindowBase
{
    private const float FadeSeconds = 0.75f;
    private const float HoldSeconds = 2;

    private readonly Node _panel;

    public NarrativeFadeWindow() => _panel = Container.Add(Theme.Backdrop(Art.Get("UI/Dialogues/night")));

    protected override void OnActivated()
    {
        _panel.Opacity = 0;
        WhileOpen(this.Sequence()
            .Append(_panel.FadeTo(1, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(_panel.FadeTo(0, FadeSeconds))
            .OnComplete(Close));
    }
}
