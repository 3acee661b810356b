namespace Verdimere.UI;

/// <summary>Bobs its children up and down for as long as it is shown.</summary>
public sealed class ArrowAnimationHandler : Node
{
    private static readonly Vector2 Squash = new(0.1f, -0.1f);

    private Tween? _arrowSequence;

    public float ArrowYMin { get; init; } = 10;

    public float ArrowYMax { get; init; } = 80;

    public float Duration { get; init; } = 0.5f;

    public int LoopCount { get; init; } = Tween.Forever;

    public void PlayArrowAnimation()
    {
        _arrowSequence?.Kill();
        SetScale(1);

        // Only the first pass rises; the later ones find the arrow at the top and hold it there.
        var riseFrom = Y;
        _arrowSequence = this.Sequence()
            .Append(this.Tween(0, 1, Duration, progress => Y = float.Lerp(riseFrom, ArrowYMax, progress)).SetEase(Ease.InOutCubic))
            .Append(this.MoveYTo(ArrowYMin, Duration).SetEase(Ease.InOutCubic))
            .Join(this.PunchScale(Squash, Duration, vibrato: 2).SetDelay(Duration / 2))
            .Append(this.MoveYTo(ArrowYMax, Duration).SetEase(Ease.InOutCubic))
            .OnPassEnd(() => Y = riseFrom = ArrowYMax)
            .SetLoops(LoopCount);
    }

    public void DiscardArrow()
    {
        _arrowSequence?.Kill();
        _arrowSequence = this.Sequence()
            .Append(this.MoveYTo(0, Duration).SetEase(Ease.OutCubic))
            .Join(this.ScaleTo(0, Duration).SetEase(Ease.OutCubic))
            .OnComplete(() => Active = false);
    }

    protected override void OnEnable() => PlayArrowAnimation();

    protected override void OnDisable() => _arrowSequence?.Kill();
}
