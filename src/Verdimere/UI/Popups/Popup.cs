namespace Verdimere.UI;

/// <summary>The usual frame of a popup: a shade, and a panel with a ribbon and a close button that pops in whenever it is shown.</summary>
public sealed class Popup : Node
{
    private readonly Button _background;
    private readonly Box _shade;

    /// <param name="close">What the close button does.</param>
    public Popup(string title, float width, float height, Action close)
    {
        this.Stretched();
        _background = Add(new ThemeButton("Background") { Enabled = false, PressedScale = 1, Sound = AudioClipType.back }.Stretched());
        _shade = _background.Add(Theme.Shade());
        _background.Clicked += close;
        Panel = Add(new Panel(width, height));
        Ribbon = Panel.AddTitle(title);
        CloseButton = Panel.AddClose(close);
        Animator = new(Panel, _shade) { PanelContainerPopEase = Ease.OutBack, PopUpAudioClip = AudioClipType.plop };
    }

    public Panel Panel { get; }

    public Ribbon Ribbon { get; }

    public CloseButton CloseButton { get; }

    public GenericPopupAnimator Animator { get; }

    /// <summary>Whether a click beside the panel does what the close button does.</summary>
    public bool ClosesOnBackground
    {
        get => _background.Enabled;
        set => _background.Enabled = value;
    }

    /// <summary>False for a popup that lies over the shade of another.</summary>
    public bool Dims
    {
        get => _shade.Opacity > 0;
        init => _shade.Opacity = value ? 1 : 0;
    }

    protected override void OnEnable() => Animator.ShowWindow();

    protected override void OnDisable() => Animator.Stop();
}
