namespace Verdimere.Engine;

/// <summary>Something to click. It has no look of its own: its children are its face. By default they stay still under a press;
/// a button given a <see cref="PressedScale"/> below 1 sinks while it is pressed.</summary>
public class Button : Node, IPressHandler, IClickHandler
{
    /// <summary>The pressed scale of a button that sinks under a press.</summary>
    public const float Sink = 0.93f;

    private const float SinkTime = 0.06f;
    private const float RiseTime = 0.18f;

    private float _sunkScale = 1;
    private Tween? _sinking;

    public Button(string? name = null)
        : base(name) => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>Off, the button keeps its look but does not answer.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Off, the button does not answer, and shows it by turning grey.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How grey it is while not interactable, from 0 to 1.</summary>
    public float DisabledGrey { get; set; } = 0.85f;

    /// <summary>How small it is drawn while pressed: 1 by default, for a button that does not move; <see cref="Sink"/> to sink.</summary>
    public float PressedScale { get; set; } = 1;

    public bool CanBeClicked => Enabled && Interactable;

    public virtual void OnPress(PointerEvent pointer)
    {
        if (CanBeClicked)
        {
            SinkTo(PressedScale, SinkTime, Ease.OutQuad);
        }
    }

    public virtual void OnRelease(PointerEvent pointer) => SinkTo(1, RiseTime, Ease.OutBack);

    public void OnClick(PointerEvent pointer)
    {
        if (CanBeClicked)
        {
            Click();
        }
    }

    internal override DrawState Adjust(in DrawState state) => state with
    {
        Matrix = Matrix3x2.CreateScale(_sunkScale, state.Rect.Center) * state.Matrix,
        Grey = Interactable ? state.Grey : MathF.Max(state.Grey, DisabledGrey),
    };

    protected virtual void Click() => Clicked?.Invoke();

    private void SinkTo(float scale, float duration, Ease ease)
    {
        _sinking?.Kill();
        _sinking = this.Tween(_sunkScale, scale, duration, value => _sunkScale = value).SetEase(ease);
    }
}
