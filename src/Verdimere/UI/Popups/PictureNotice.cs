namespace Verdimere.UI;

/// <summary>A panel over a shade with a picture, a few words and a column of buttons. It is as tall as they need.</summary>
public sealed class PictureNotice : Node
{
    private const float Width = 860;
    private const float ContentWidth = 720;
    private const float TitleRoom = 120;
    private const float BottomMargin = 84;
    private const float Spacing = 22;

    private readonly Panel _panel;
    private readonly Column _content;

    public PictureNotice(string title, string picture, string text = "")
    {
        this.Stretched();
        var shade = Add(Theme.Shade());
        _panel = Add(new Panel(Width, 0));
        Title = _panel.AddTitle(title);
        _content = _panel.Add(new Column(Spacing).Docked(Anchor.Top, 0, -TitleRoom));
        _content.Add(Art.Image(picture).Sized(ContentWidth, 450));
        Text = _content.Add(Theme.Body(text).Named(nameof(Text)).Sized(ContentWidth, 160));
        Animator = new GenericPopupAnimator(_panel, shade) { PanelContainerPopEase = Ease.OutBack, PopUpAudioClip = AudioClipType.plop };
    }

    public Ribbon Title { get; }

    public Label Text { get; }

    public GenericPopupAnimator Animator { get; }

    /// <summary>Puts a part below what is there.</summary>
    public T Append<T>(T part)
        where T : Node => _content.Add(part);

    public TextButton AddButton(string name, string caption, Tone tone, Action onClick)
    {
        var button = Append(new TextButton(caption, tone).Named(name).Sized(540, tone == Tone.Green ? 132 : 108));
        button.Clicked += onClick;
        return button;
    }

    protected override void OnEnable() => Animator.ShowWindow();

    protected override void OnDisable() => Animator.Stop();

    protected override void OnLayout() => _panel.Sized(Width, TitleRoom + _content.Size.Y + BottomMargin);
}
