namespace Verdimere.UI;

/// <summary>A thing in the garden that answers a tap: a short press that does not stray, at most once in a cool-down.</summary>
public class ClickableSceneObject : WorldNode, IPressHandler
{
    private const float PressWindow = 0.2f;
    private const float BounceScale = 1.2f;

    private double _pressedAt;
    private double _readyAt;

    public ClickableSceneObject(string? name = null)
        : base(name) => BlocksPointer = true;

    public AudioClipType AudioClip { get; init; } = AudioClipType.tap;

    public float ClickCooldownTime { get; init; } = 1;

    public bool Interactable { get; private set; } = true;

    public virtual void SetInteractable(bool state) => Interactable = state;

    public virtual void OnPress(PointerEvent pointer) => _pressedAt = Stage!.Time;

    public virtual void OnRelease(PointerEvent pointer)
    {
        var now = Stage!.Time;
        if (pointer.IsCancelled || now - _pressedAt >= PressWindow || now < _readyAt || !IsPointerStillHere)
        {
            return;
        }

        _readyAt = now + ClickCooldownTime;
        OnClick();
    }

    /// <summary>Whether the pointer has stayed where it was pressed, with nothing coming between it and this object.</summary>
    protected bool IsPointerStillHere =>
        Stage?.Pointer is { HasStrayed: false } pointer && pointer.NodeAt(pointer.Position)?.Enclosing<IPressHandler>() == this;

    /// <summary>From now on the object obeys the switch for all taps in the garden.</summary>
    protected void FollowTapSwitch() => this.Listen<SetClickableGOInteractionMsg>(message => SetInteractable(message.IsInteractible));

    /// <summary>A bounce and a sound; subclasses add what the tap does.</summary>
    protected virtual void OnClick()
    {
        if (!Interactable)
        {
            return;
        }

        this.Sequence().Append(this.ScaleTo(Scale * BounceScale, 0.04f)).Append(this.ScaleTo(Scale, 0.2f));
        Sfx.Play(AudioClip);
    }
}
