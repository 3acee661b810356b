namespace Verdimere.Engine;

/// <summary>The one pointer. The host moves and presses it; the top-most node under it gets the events.</summary>
public sealed class Pointer
{
    /// <summary>How many screen pixels a press may stray before it is a drag.</summary>
    public const float DragThreshold = 10;

    private readonly Stage _stage;
    private IPressHandler? _press;
    private IClickHandler? _click;
    private IDragHandler? _drag;
    private Reach _reached;

    internal Pointer(Stage stage) => _stage = stage;

    /// <summary>Raised for every press, whatever it hits, before that node hears it.</summary>
    public event Action<PointerEvent>? Pressed;

    /// <summary>Raised at the end of every press, before its node hears it.</summary>
    public event Action<PointerEvent>? Released;

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The node that the present press began on.</summary>
    public Node? PressedNode { get; private set; }

    /// <summary>Whether the present or last press has ever been further than <see cref="DragThreshold"/> from where it began.</summary>
    public bool HasStrayed { get; private set; }

    /// <summary>The top-most node that blocks the pointer at a point of the canvas.</summary>
    public Node? NodeAt(Vector2 position) => HitTest.Find(_stage, position);

    public void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown)
        {
            return;
        }

        HasStrayed |= Vector2.Distance(Position, PressPosition) * _stage.Viewport.PixelsPerUnit > DragThreshold;
        if (!IsDragging && HasStrayed && IsEnabled(_drag))
        {
            BeginDrag();
            delta = Position - PressPosition;
        }

        if (IsDragging && IsEnabled(_drag))
        {
            Send(_drag, Event() with { Delta = delta }, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    /// <param name="again">Whether the system counts this press as the second or a later one of a double click.</param>
    public void Press(bool again = false)
    {
        Cancel();
        (IsDown, HasStrayed, PressPosition) = (true, false, Position);
        PressedNode = NodeAt(Position);
        if (PressedNode?.Enclosing<ITextReceiver>() != _stage.Keyboard.Focus)
        {
            _stage.Keyboard.SetFocus(null);
        }

        var reach = new Reach(PressedNode?.Enclosing<IPressHandler>(), PressedNode?.Enclosing<IClickHandler>(), PressedNode?.Enclosing<IDragHandler>());

        // A double click acts on what its first press reached, and on nothing that that first click closed, opened or uncovered.
        if (!again || reach == _reached)
        {
            (_reached, _press, _click, _drag) = (reach, reach.Press, reach.Click, reach.Drag);
        }

        Send(Pressed, Event(), static (handler, pointer) => handler(pointer));
        Send(_press, Event(), static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Release() => End(cancelled: false);

    /// <summary>Ends the press without a click, as when the window loses focus.</summary>
    public void Cancel() => End(cancelled: true);

    public void Wheel(float notches) =>
        Guarded.Run(
            (Handler: NodeAt(Position)?.Enclosing<IWheelHandler>(), Notches: notches),
            static it => it.Handler?.OnWheel(it.Notches));

    private static bool IsEnabled(object? handler) => handler is Node { IsEnabled: true };

    private static void Send<T>(T? handler, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (handler is not (null or Node { IsDestroyed: true }))
        {
            Guarded.Run((call, handler, pointer), static it => it.call(it.handler, it.pointer));
        }
    }

    private PointerEvent Event(bool cancelled = false) => new(Position, PressPosition, IsCancelled: cancelled);

    private void BeginDrag()
    {
        IsDragging = true;
        _click = null;
        if (!ReferenceEquals(_press, _drag))
        {
            var press = _press;
            _press = null;
            Send(press, Event(cancelled: true), static (handler, pointer) => handler.OnRelease(pointer));
        }

        Send(_drag, Event(), static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void End(bool cancelled)
    {
        if (!IsDown)
        {
            return;
        }

        var (press, drag) = (_press, IsDragging ? _drag : null);
        var click = !cancelled && NodeAt(Position)?.Enclosing<IClickHandler>() == _click ? _click : null;
        (IsDown, IsDragging, PressedNode, _press, _click, _drag) = (false, false, null, null, null, null);
        Send(Released, Event(cancelled), static (handler, pointer) => handler(pointer));
        Send(press, Event(cancelled), static (handler, pointer) => handler.OnRelease(pointer));
        Send(drag, Event(cancelled || !IsEnabled(drag)), static (handler, pointer) => handler.OnEndDrag(pointer));
        Send(IsEnabled(click) ? click : null, Event(), static (handler, pointer) => handler.OnClick(pointer));
    }

    /// <summary>The handlers that a press found under it.</summary>
    private readonly record struct Reach(IPressHandler? Press, IClickHandler? Click, IDragHandler? Drag);
}
