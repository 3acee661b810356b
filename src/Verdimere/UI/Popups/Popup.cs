namespace Verdimere.UI;

/// <summary>
/// The usual frame of a popup: a panel with a ribbon and a close button, over the rest of the screen. It shows at once; a shade,
/// a pop-in and a close by a click beside the panel are there only for a popup that asks for them.
/// </summary>
public sealed class Popup : Node
{
    private readonly Button _background;

    /// <param name="close">What the close button does.</param>
    /// <param name="shaded">Whether a shade dims the screen behind the panel.</param>
    /// <param name="popIn">How the panel pops in, if it does.</param>
    public Popup(string title, float width, float height, Action close, bool shaded = false, PopIn? popIn = null)
    {
        this.Stretched();
        _background = Add(new ThemeButton("Background") { Enabled = false }.Stretched());
        var shade = _background.Add(shaded ? Theme.Shade() : Theme.Blocker());
        _background.Clicked += close;
        Panel = Add(new Panel(width, height));
        Ribbon = Panel.AddTitle(title);
        CloseButton = Panel.AddClose(close);
        if (popIn is not null)
        {
            Animator = new(Panel, shaded ? shade : null) { PanelContainerPopEase = popIn.Ease, PopUpAudioClip = popIn.Sound };
        }
    }

    public Panel Panel { get; }

    public Ribbon Ribbon { get; }

    public CloseButton CloseButton { get; }

    /// <summary>The pop-in and pop-out, for a popup made with one.</summary>
    public GenericPopupAnimator? Animator { get; }

    /// <summary>Whether a click beside the panel does what the close button does.</summary>
    public bool ClosesOnBackground
    {
        get => _background.Enabled;
        set => _background.Enabled = value;
    }

    /// <summary>Pops the panel out, if it pops at all, and then calls back.</summary>
    public void Hide(Action onHidden) => GenericPopupAnimator.Hide(Animator, onHidden);

    protected override void OnEnable() => Animator?.ShowWindow();

    protected override void OnDisable() => Animator?.Stop();
}
