namespace Verdimere.UI;

/// <summary>Grows its children into view and shrinks them away; while shown they ask for attention now and then.</summary>
public sealed class UIVisibilityHandler(string? name = null) : Node(name)
{
    private const float PunchSeconds = 1.5f;

    private static readonly Vector2 Squash = new(-0.02f, 0.03f);

    private Tween? _enableTween;
    private Tween? _disableTween;
    private Tween? _loopSeq;

    /// <summary>A child that is punched harder than the rest.</summary>
    public Node? PlusSign { get; set; }

    /// <summary>Played at the end of every pass of the loop.</summary>
    public Particles? Glow { get; set; }

    public float LoopInterval { get; init; } = 2;

    public float EaseDuration { get; init; } = 0.3f;

    public void EnableThis()
    {
        _disableTween?.Complete();
        Active = true;
        _enableTween = this.ScaleTo(1, EaseDuration).From(Vector2.Zero).SetEase(Ease.OutBack).OnComplete(PlayLoop);
    }

    // A show cut short is not completed: its end would start the idle loop again, which would then fight the shrinking.
    public void DisableThis()
    {
        StopLoop();
        _enableTween?.Kill();
        _disableTween = this.ScaleTo(0, EaseDuration).From(Vector2.One).SetEase(Ease.InBack).OnComplete(() => Active = false);
    }

    public void PlayLoop() => (_loopSeq ??= BuildLoop()).Restart();

    public void StopLoop() => _loopSeq?.Pause();

    private Sequence BuildLoop()
    {
        var loop = this.Sequence().Append(this.PunchScale(Squash, PunchSeconds, vibrato: 3));
        if (PlusSign is not null)
        {
            loop.Join(PlusSign.PunchScale(-0.2f, PunchSeconds, vibrato: 2));
        }

        return loop.AppendInterval(LoopInterval).SetLoops(Tween.Forever).OnPassEnd(() => Glow?.Play());
    }
}
