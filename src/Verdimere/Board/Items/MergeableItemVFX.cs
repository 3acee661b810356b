namespace Verdimere.Board;

/// <summary>A picture that swells from its foot again and again while it is shown.</summary>
public sealed class MergeableItemVFX : Image
{
    private const float Pause = 1.5f;

    public MergeableItemVFX(Sprite? sprite)
        : base(sprite) => Pivot = Anchor.Bottom;

    protected override void OnEnable() => WhileEnabled(
        this.Sequence().AppendInterval(Pause).Append(this.PunchScale(0.25f, 1, vibrato: 3, elasticity: 0.5f)).SetLoops(Tween.Forever));

    protected override void OnDisable() => SetScale(1);
}
