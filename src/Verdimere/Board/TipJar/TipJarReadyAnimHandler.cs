namespace Verdimere.Board;

/// <summary>Makes its children throb and sparkle, to say that the tip jar is full.</summary>
public sealed class TipJarReadyAnimHandler : Node
{
    private readonly Particles _sparkles;

    public TipJarReadyAnimHandler() => _sparkles = Add(Theme.Sparkles(8));

    protected override void OnEnable()
    {
        SetScale(1);
        WhileEnabled(this.Sequence()
            .Append(this.PunchScale(0.2f, 1, vibrato: 3).OnComplete(_sparkles.Play))
            .AppendInterval(0.5f)
            .SetLoops(Tween.Forever));
    }
}
