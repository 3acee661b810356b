namespace Verdimere.Garden;

/// <summary>The leaves, dust and sparkles that the garden throws about.</summary>
public static class GardenEffects
{
    private static Sprite? Sparkle => Art.Get("UI/Theme/sparkle");

    public static Particles Leaves() => Burst(Art.Get("UI/Theme/leaf"), 12);

    public static Particles DryLeaves() => Burst(Picture("dry_leaf"), 10);

    public static Particles Sparkles(int count = 12) => new(new ParticleStyle { Sprites = [Sparkle], Burst = count, Speed = (90, 300) });

    /// <summary>A slow twinkle that goes on until it is stopped.</summary>
    public static Particles Twinkle() => new(new ParticleStyle
    {
        Sprites = [Sparkle],
        Rate = 1.5f,
        Lifetime = (0.8f, 1.3f),
        Speed = (10, 40),
        Direction = (70, 110),
        Size = (20, 32),
        Spin = (0, 0),
    });

    /// <summary>The cloud of building work: a puff, or with a rate a cloud that lasts until it is stopped.</summary>
    public static Particles Dust(int count, float rate = 0) => new(new ParticleStyle
    {
        Sprites = [Picture("dust"), Picture("dust"), Picture("dust"), Sparkle],
        Burst = count,
        Rate = rate,
        Lifetime = (0.7f, 1.2f),
        Speed = (30, 130),
        Size = (60, 130),
        Spin = (-40, 40),
        EndScale = 1.2f,
    });

    private static Sprite? Picture(string name) => Art.Get($"Garden/Effects/{name}");

    private static Particles Burst(Sprite? picture, int count) => new(new ParticleStyle
    {
        Sprites = [picture],
        Burst = count,
        Lifetime = (0.7f, 1.1f),
        Speed = (220, 420),
        Direction = (50, 130),
        Gravity = 760,
        EndScale = 0.7f,
    });
}
