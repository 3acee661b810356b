namespace Verdimere.UI;

/// <summary>One crate of a celebration, veiled in light until it pops.</summary>
public sealed class UnlockCrateView : Node
{
    private const float PopSeconds = 0.25f;

    private readonly Image _crateGlow;
    private readonly Particles _sparkles;

    public UnlockCrateView(string crateTypeId)
    {
        Add(new Image(Game.ResourceManager.GetCrateImage(crateTypeId)).Stretched());
        _crateGlow = Add(Theme.Glow(0, Color.White).Stretched());
        _sparkles = Add(Theme.Sparkles());
    }

    public void PlayAnim(float delay) => this.Sequence()
        .AppendInterval(delay)
        .Append(this.PunchScale(new Vector2(-0.2f, 0.1f), PopSeconds, vibrato: 2))
        .Join(_crateGlow.FadeTo(0, PopSeconds).OnStart(_sparkles.Play));
}
