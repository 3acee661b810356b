namespace Verdimere.UI;

/// <summary>
/// A panel with a picture, a few words and a column of buttons, as tall as they need. It shows at once, over a shade and with a
/// pop-in only where a notice asks for them.
/// </summary>
public sealed class PictureNotice : Node
{
    private const float Width = 860;
    private const float ContentWidth = 720;
    private const float TitleRoom = 120;
    private const float BottomMargin = 84;
    private const float Spacing = 22;

    private readonly Panel _panel;
    private readonly Column _content;

    /// <param name="shaded">Whether a shade dims the screen behind the panel.</param>
    /// <param name="popIn">How the panel pops in, if it does.</param>
    public PictureNotice(string title, string picture, string text = "", bool shaded = false, PopIn? popIn = null)
    {
        this.Stretched();
        var shade = Add(shaded ? Theme.Shade() : Theme.Blocker());
        _panel = Add(new Panel(Width, 0));
        Title = _panel.AddTitle(title);
        _content = _panel.Add(new Column(Spacing).Docked(Anchor.Top, 0, -TitleRoom));
        _content.Add(Art.Image(picture).Sized(ContentWidth, 450));
        Text = _content.Add(Theme.Body(text).Named(nameof(Text)).Sized(ContentWidth, 160));
        if (popIn is not null)
        {
            Animator = new GenericPopupAnimator(_panel, shaded ? shade : null) { PanelContainerPopEase = popIn.Ease, PopUpAudioClip = popIn.Sound };
        }
    }

    public Ribbon Title { get; }

    public Label Text { get; }

    /// <summary>The pop-in and pop-out, for a notice made with one.</summary>
    public GenericPopupAnimator? Animator { get; }

    /// <summary>Puts a part below what is there.</summary>
    public T Append<T>(T part)
        where T : Node => _content.Add(part);

    public TextButton AddButton(string name, string caption, Tone tone, Action onClick)
    {
        var button = Append(new TextButton(caption, tone).Named(name).Sized(540, tone == Tone.Green ? 132 : 108));
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Pops the panel out, if it pops at all, and then calls back.</summary>
    public void Hide(Action onHidden) => GenericPopupAnimator.Hide(Animator, onHidden);

    protected override void OnEnable() => Animator?.ShowWindow();

    protected override void OnDisable() => Animator?.Stop();

    protected override void OnLayout() => _panel.Sized(Width, TitleRoom + _content.Size.Y + BottomMargin);
}
