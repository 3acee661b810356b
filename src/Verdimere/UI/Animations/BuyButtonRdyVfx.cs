namespace Verdimere.UI;

/// <summary>Gives its children a small bounce now and then, to say that they want pressing.</summary>
public sealed class BuyButtonRdyVfx : Node
{
    private Tween? _loopSeq;

    public Vector2 PunchScaleVector { get; init; } = new(0.05f, -0.03f);

    public float Duration { get; init; } = 1;

    public float Pause { get; init; } = 2;

    public void KillBounceLoop() => _loopSeq?.Kill();

    protected override void OnEnable() =>
        _loopSeq = this.Sequence()
            .AppendInterval(Pause)
            .Append(this.PunchScale(PunchScaleVector, Duration, vibrato: 1))
            .SetLoops(Tween.Forever);

    protected override void OnDisable()
    {
        KillBounceLoop();
        SetScale(1);
    }
}
