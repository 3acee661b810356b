namespace Verdimere.Tutorial;

/// <summary>An arrow that bounces above or below its target, and stays with it.</summary>
public sealed class TutorialArrow : Node
{
    private const float Near = 95;
    private const float Far = 140;

    private readonly Func<Node?> _target;
    private readonly Vector2 _edge;

    public TutorialArrow(Func<Node?> target, bool fromAbove)
    {
        (_target, _edge) = (target, fromAbove ? Anchor.Top : Anchor.Bottom);
        var (low, high) = fromAbove ? (Near, Far) : (-Far, -Near);
        var bounce = Add(new ArrowAnimationHandler { ArrowYMin = low, ArrowYMax = high }.At(0, low));
        bounce.Add(new Image(fromAbove ? Icons.ArrowDown : Icons.ArrowUp).Sized(140));
    }

    protected override void OnCreate() => Follow();

    protected override void OnLateUpdate(float deltaTime) => Follow();

    private void Follow() => CanvasPosition = _target()?.CanvasBounds.PointAt(_edge) ?? CanvasPosition;
}
