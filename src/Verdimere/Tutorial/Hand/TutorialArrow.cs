/*
 * Splits the arrow's motion over three nested nodes, so that the movements do not overwrite one
 * another: this node sits on the target's edge, the container inside it bounces, and the image
 * inside that squashes. OnCreate places the node and starts the endless bounce; OnLateUpdate
 * repeats the placing.
 */
namespace Verdimere.Tutorial;

/// <summary>An arrow that bounces above or below its target, and stays with it.</summary>
public sealed class TutorialArrow : Node
{
    private const float Near = 95;
    private const float Far = 150;
    private const float ToStartDuration = 0.35f;
    private const float ToEndDuration = 0.3f;
    private const float PunchDuration = 0.3f;

    // The squash starts as the arrow arrives.
    private const float LoopDelay = ToEndDuration;

    private static readonly Vector2 VerticalPunchScale = new(0.08f, -0.18f);

    private readonly Func<Node?> _target;
    private readonly Vector2 _edge;
    private readonly Node _container;
    private readonly Node _arrow;
    private readonly Vector2 _start;
    private readonly Vector2 _end;

    public TutorialArrow(Func<Node?> target, bool fromAbove)
    {
        (_target, _edge) = (target, fromAbove ? Anchor.Top : Anchor.Bottom);
        // From above, the container swings between y 150 and 95 over the target's top edge; from
        // below, between -150 and -95 under its bottom edge.
        var side = fromAbove ? 1 : -1;
        (_start, _end) = (new Vector2(0, side * Far), new Vector2(0, side * Near));
        _container = Add(new Node("ArrowContainer").At(_end.X, _end.Y));
        _arrow = _container.Add(new Image(fromAbove ? Icons.ArrowDown : Icons.ArrowUp) { Name = "Arrow" }.Sized(140));
    }

    protected override void OnCreate()
    {
        Follow();
        // One round lasts 0.95 seconds: 0.35 away, 0.3 back, then 0.3 of squash at rest.
        this.Sequence()
            .Append(_container.MoveTo(_start, ToStartDuration).SetEase(Ease.OutQuad))
            .Append(_container.MoveTo(_end, ToEndDuration).SetEase(Ease.InQuad))
            .Join(_arrow.PunchScale(VerticalPunchScale, PunchDuration, vibrato: 2, elasticity: 1).SetDelay(LoopDelay))
            .SetLoops(Tween.Forever);
    }

    protected override void OnLateUpdate(float deltaTime) => Follow();

    /// <summary>
    /// Without a target the arrow keeps its last place.
    /// </summary>
    private void Follow() => CanvasPosition = _target()?.CanvasBounds.PointAt(_edge) ?? CanvasPosition;
}
