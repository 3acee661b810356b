namespace Verdimere.Garden;

/// <summary>
/// A decoration's picture: run down, or in a skin. It pulses when it can be changed, and is striped while only a preview.
/// </summary>
public sealed class DecorationLook : Image
{
    private const float PulseIntensity = 0.2f;

    private static readonly Vector2 Punch = new(0.05f, -0.06f);

    private readonly Image _stripes;
    private Tween? _pulse;

    public DecorationLook() => _stripes = Add(Art.Image("Garden/Effects/stripes").Across(Anchor.Bottom, 90, y: -16, margin: -10).Hidden());

    public void StartFeedback(bool withStripes)
    {
        StopFeedback();
        _stripes.Active = withStripes;
        this.PunchScale(Punch, 0.25f, vibrato: 2).SetEase(Ease.OutBounce);
        _pulse = this.Sequence()
            .Append(this.Tween(0, PulseIntensity, 0.5f, value => Glow = value).SetEase(Ease.InQuad))
            .Append(this.Tween(PulseIntensity, 0, 0.5f, value => Glow = value).SetEase(Ease.Linear))
            .SetLoops(Tween.Forever);
    }

    public void StopFeedback()
    {
        _pulse?.Kill();
        Glow = 0;
        _stripes.Active = false;
    }
}
