namespace Verdimere.Debug;

/// <summary>The bounce that the demos let an animator tune.</summary>
public sealed record DemoBounce(float Duration = 0.5f, int Vibrato = 3, float Delay = 1, float Elasticity = 1)
{
    public Vector2 ScaleMultiplier { get; init; } = new(0.1f);

    public Tween Punch(Node node) => node.PunchScale(ScaleMultiplier, Duration, Vibrato, Elasticity);
}
