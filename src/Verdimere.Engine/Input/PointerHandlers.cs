namespace Verdimere.Engine;

/// <summary>What the pointer did, in canvas units.</summary>
/// <param name="Delta">How far it moved since the last event of this drag.</param>
/// <param name="IsCancelled">The press did not end by a release: focus was lost, or a drag took it over.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default, bool IsCancelled = false);

/// <summary>Hears a press on its node or below it, and always the end of that press, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press that is released on it and did not become a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes over a press on its node or below it once the pointer has moved far enough.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}
