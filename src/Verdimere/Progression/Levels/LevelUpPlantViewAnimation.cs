namespace Verdimere.Progress;

/// <summary>Makes its parent wobble each time it is shown.</summary>
public sealed class LevelUpPlantViewAnimation : Node
{
    public Vector2 PunchScaleVector { get; init; } = new(0.15f, -0.1f);

    protected override void OnEnable() => Parent?.PunchScale(PunchScaleVector, 1, vibrato: 3, elasticity: 0.5f);
}
