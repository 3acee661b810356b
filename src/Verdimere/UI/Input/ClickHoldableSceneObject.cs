/*
 * Runs one timed hold per press. The timer, a release and a straying pointer all lead to EndPress,
 * and whichever comes first decides between OnHoldAction and OnHoldCancel.
 */
namespace Verdimere.UI;

/// <summary>A thing in the garden that answers a long press instead of a tap.</summary>
public abstract class ClickHoldableSceneObject(string? name = null) : ClickableSceneObject(name)
{
    public const float HoldDuration = 2;

    private Activity? _hold;

    public override void OnPress(PointerEvent pointer)
    {
        _hold = this.Delay(HoldDuration, () => EndPress(held: IsPointerStillHere));
        OnMouseDownAction();
    }

    public override void OnRelease(PointerEvent pointer) => EndPress(held: false);

    protected override void OnUpdate(float deltaTime)
    {
        if (_hold is not null && Stage!.Pointer.HasStrayed)
        {
            EndPress(held: false);
        }
    }

    protected abstract void OnMouseDownAction();

    protected abstract void OnHoldAction();

    protected abstract void OnHoldCancel();

    private void EndPress(bool held)
    {
        // Something else has already ended this press, for instance a release that follows a
        // completed hold.
        if (_hold is null)
        {
            return;
        }

        _hold.Kill();
        // Cleared before the callbacks, so a subclass that re-enters here finds no press to end.
        _hold = null;
        if (held)
        {
            OnHoldAction();
        }
        else
        {
            OnHoldCancel();
        }
    }
}
