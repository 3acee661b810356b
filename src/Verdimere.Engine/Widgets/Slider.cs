namespace Verdimere.Engine;

/// <summary>A value from 0 to 1, chosen by pressing or dragging along the node's width.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    public Slider(string? name = null)
        : base(name) => BlocksPointer = true;

    /// <summary>Raised when the player moves it; not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show(field);
        }
    }

    public void OnPress(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    public void OnRelease(PointerEvent pointer) => Follow(pointer);

    /// <summary>Makes the face show the value.</summary>
    protected virtual void Show(float value)
    {
    }

    private void Follow(PointerEvent pointer)
    {
        var before = Value;
        Value = (ToLocal(pointer.Position).X - Rect.Min.X) / Rect.Width;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
