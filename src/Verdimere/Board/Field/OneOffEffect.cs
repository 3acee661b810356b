namespace Verdimere.Board;

/// <summary>Greets a new item: it flashes and bounces in a ring of sparkles, all the grander the higher its rank.</summary>
public sealed class OneOffEffect : Node
{
    private const int HighestLevel = 6;
    private const int FirstGrandLevel = 3;
    private const float FlashSeconds = 0.4f;

    private readonly Image _ring;
    private readonly Particles _sparkles;
    private Sequence? _sequence;

    public OneOffEffect()
    {
        _ring = Add(Art.Image("UI/Board/ring"));
        _sparkles = Add(Theme.Sparkles());
    }

    public void PlayEffect(Image image, int itemLevel, Action<OneOffEffect> onComplete)
    {
        var level = Math.Clamp(itemLevel, 1, HighestLevel);
        _sparkles.Style = _sparkles.Style with { Burst = level * 4 - 1 };
        _sparkles.Play();
        _ring.Active = level > 1;
        var (smallest, largest) = level < FirstGrandLevel ? (0.6f, 1.25f) : (0.5f, 1.5f);
        _sequence = this.Sequence()
            .Append(this.Tween(smallest, largest, 0.2f, image.SetScale))
            .Append(this.Tween(largest, 1, 0.25f, image.SetScale).SetEase(Ease.OutBounce))
            .Insert(0, this.Tween(level > 1 ? 0.9f : 0.4f, 0, FlashSeconds, glow => image.Glow = glow))
            .Insert(0, _ring.ScaleTo(0.9f + level * 0.12f, FlashSeconds).From(new Vector2(0.3f)).SetEase(Ease.OutCubic))
            .Insert(0, _ring.FadeTo(0, FlashSeconds).From(1).SetEase(Ease.InQuad))
            .AppendInterval(0.45f)
            .OnComplete(() => onComplete(this));
    }

    /// <summary>Ends the effect at once and leaves the picture as it was.</summary>
    public void OnComplete() => _sequence?.Complete();
}
