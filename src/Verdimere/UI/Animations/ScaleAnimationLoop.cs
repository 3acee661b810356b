/*
 * Builds an endless tween sequence on start and kills it when the node is disabled. With the
 * defaults the scale goes from 3.5 to 1, up to 1.75, then to 0 for a pause of 1, so a pass lasts
 * 1.6 seconds.
 */
namespace Verdimere.UI;

/// <summary>Pulses its children like a tapping finger: down, half-way up, gone for a moment, and again.</summary>
public sealed class ScaleAnimationLoop : Node
{
    private Tween? _loop;

    public float MaxScale { get; init; } = 3.5f;

    public float Duration { get; init; } = 0.3f;

    public float PauseDuration { get; init; } = 1;

    public void RestartAnimation()
    {
        // Kills the previous loop first, or two sequences would drive the same scale.
        StopAnimation();
        _loop = this.Sequence()
            .Append(this.ScaleTo(1, Duration).From(new Vector2(MaxScale)))
            .Append(this.ScaleTo(MaxScale / 2, Duration))
            .AppendCallback(() => SetScale(0))
            .AppendInterval(PauseDuration)
            .SetLoops(Tween.Forever);
    }

    public void StopAnimation() => _loop?.Kill();

    protected override void OnStart() => RestartAnimation();

    protected override void OnDisable() => StopAnimation();
}
