namespace Verdimere.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto a longer content, moved along one axis by dragging, flicking and the wheel.</summary>
public class ScrollView : Mask, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 160;

    private const float PlainDeceleration = 0.06f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float OverscrollGrip = 0.35f;

    private float _draggedThisFrame;

    /// <param name="content">Usually a column, row or grid, which grows with its children. It is docked at the top or the left.</param>
    public ScrollView(Axis axis, Node content)
    {
        Axis = axis;
        BlocksPointer = true;
        Content = Add(content.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));
    }

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>Off, the player cannot move it, by drag or by wheel.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>Off, the content may rest beyond its ends, as when something else steers it.</summary>
    public bool StopsAtEnds { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>The share of a flick's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = PlainDeceleration;

    public bool IsDragging { get; private set; }

    /// <summary>Units of <see cref="Offset"/> a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set => Content.Position = Axis == Axis.Vertical ? Content.Position with { Y = value } : Content.Position with { X = -value };
    }

    public float MaxOffset => MathF.Max(0, Axis == Axis.Vertical ? Content.Rect.Height - Rect.Height : Content.Rect.Width - Rect.Width);

    /// <summary>
    /// The offset that brings a node of the content as near to a place of the view (its middle unless given) as the ends allow.
    /// </summary>
    public float OffsetOf(Node node, Vector2? place = null)
    {
        Content.LayOut();
        var anchor = place ?? Anchor.Center;
        var point = node.Rect.PointAt(anchor);
        for (var at = node; at != this && at.Parent is { } parent; at = parent)
        {
            point = Vector2.Transform(point, at.MatrixIn(parent.Rect));
        }

        return Math.Clamp(Offset + Along(Rect.PointAt(anchor) - point), 0, MaxOffset);
    }

    public void JumpTo(float offset) => (Offset, Velocity) = (offset, 0);

    public ValueTween<float> ScrollTo(float offset, float duration) => this.Tween(() => Offset, JumpTo, offset, duration);

    public virtual void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (Scrollable, 0);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragging && Scrollable)
        {
            var distance = Along(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta));
            var wanted = Offset + distance;
            var free = StopsAtEnds ? Math.Clamp(wanted, MathF.Min(0, Offset), MathF.Max(MaxOffset, Offset)) : wanted;
            Offset = float.Lerp(free, wanted, OverscrollGrip);
            _draggedThisFrame += distance;
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        Velocity = HasInertia && !pointer.IsCancelled ? Velocity : 0;
    }

    public virtual void OnWheel(float notches)
    {
        if (Scrollable)
        {
            JumpTo(Math.Clamp(Offset - notches * WheelStep, 0, MaxOffset));
        }
    }

    protected override void OnLateUpdate(float deltaTime)
    {
        if (IsDragging)
        {
            Velocity = deltaTime > 0 ? float.Lerp(Velocity, _draggedThisFrame / deltaTime, 0.5f) : Velocity;
        }
        else
        {
            Coast(deltaTime);
        }

        _draggedThisFrame = 0;
    }

    private float Along(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    private void Coast(float deltaTime)
    {
        var (min, max) = StopsAtEnds ? (0, MaxOffset) : (float.MinValue, float.MaxValue);
        var beyond = Offset - Math.Clamp(Offset, min, max);
        if (beyond != 0)
        {
            var left = beyond * MathF.Exp(-SpringRate * deltaTime);
            JumpTo(Math.Clamp(Offset, min, max) + (MathF.Abs(left) < 1 ? 0 : left));
        }
        else if (Velocity != 0)
        {
            var kept = MathF.Pow(DecelerationRate, deltaTime);
            Offset = Math.Clamp(Offset + Velocity * (kept - 1) / MathF.Log(DecelerationRate), min, max);
            Velocity = Offset == min || Offset == max || MathF.Abs(Velocity * kept) < RestingSpeed ? 0 : Velocity * kept;
        }
    }
}
