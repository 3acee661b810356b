namespace Verdimere.Board;

/// <summary>Makes its children throb and sparkle, to say that the tip jar is full.</summary>
public sealed class TipJarReadyAnimHandler : Node
{
    private readonly Particles _sparkles;
    private Sequence? _pulse;

    public TipJarReadyAnimHandler() => _sparkles = Add(Theme.Sparkles(8));

    /// <summary>Goes on from where it stopped when it was last hidden.</summary>
    protected override void OnEnable()
    {
        _pulse ??= this.Sequence()
            .Append(this.PunchScale(0.2f, 1, vibrato: 3).OnComplete(_sparkles.Play))
            .AppendInterval(0.5f)
            .SetLoops(Tween.Forever);
        _pulse.Play();
    }

    protected override void OnDisable()
    {
        _sparkles.Stop();
        _pulse?.Pause();
    }
}
