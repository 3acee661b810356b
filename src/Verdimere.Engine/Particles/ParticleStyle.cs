namespace Verdimere.Engine;

/// <summary>How an emitter's particles are born, move and fade. A pair of numbers is a range to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle is one of these.</summary>
    public required IReadOnlyList<Sprite?> Sprites { get; init; }

    /// <summary>How many are born at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second from then on, until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (150, 400);

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (24, 48);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The size at death, as a factor of the size at birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    public Color Tint { get; init; } = Color.White;
}
