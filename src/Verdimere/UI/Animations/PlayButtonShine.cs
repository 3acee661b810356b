namespace Verdimere.UI;

/// <summary>Sweeps its children by an offset again and again, as a shine crosses a button.</summary>
public sealed class PlayButtonShine(Vector2 offset) : Node
{
    private Tween? _seq;

    public int LoopAmount { get; init; } = Tween.Forever;

    public LoopType LoopType { get; init; } = LoopType.Restart;

    /// <summary>The wait before every sweep.</summary>
    public float LoopDelay { get; init; } = 2;

    public float Duration { get; init; } = 0.8f;

    protected override void OnStart() =>
        _seq = this.Sequence().Append(this.MoveBy(offset, Duration).SetDelay(LoopDelay)).SetLoops(LoopAmount, LoopType);

    protected override void OnEnable() => _seq?.Play();

    protected override void OnDisable() => _seq?.Rewind();
}
