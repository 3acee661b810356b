/*
 * Keeps the living particles in one list, which Play and OnUpdate fill through Emit and OnUpdate
 * ages and thins out. Only a particle's age changes after its birth: Draw works out place, turn,
 * size and opacity from that age and the values drawn at birth. Gravity, end scale and tint are
 * read from Style at each draw, so changing them also changes particles already in the air.
 */
using System.Runtime.InteropServices;

namespace Verdimere.Engine;

/// <summary>Small pictures that are born anywhere in its rectangle, fly and fade.</summary>
public class Particles(ParticleStyle style) : Node
{
    private const int MaxAlive = 200;
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    private readonly List<Particle> _alive = [];
    private readonly SpriteBrush _brush = new();

    // Its own chance, so that a sparkle never changes what the game draws next.
    private Random? _chance;
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Shifts where new ones are born, and leaves those in the air behind; for a trail.</summary>
    public Vector2 Source { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _alive.Count > 0;

    public void Play()
    {
        IsEmitting = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>No more are born; those in the air fly on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            _alive.Clear();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnUpdate(float deltaTime)
    {
        // Writes go straight into the list's storage, so nothing may be added or removed inside
        // this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle = particle with { Age = particle.Age + deltaTime };
        }

        // Removal comes before the births, so new particles start at age 0 and are not aged by the
        // step that made them.
        _alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
        {
            // The step is capped at the shortest lifetime, so a long frame does not bring a flood
            // of births.
            _owed += Style.Rate * MathF.Min(deltaTime, Style.Lifetime.Min);
            Emit((int)_owed);
            // Carries the fraction over: at rate 30 and a step of 0.05, 1.5 are owed, one is born
            // and 0.5 waits.
            _owed %= 1;
        }
    }

    internal override void Draw(Painter painter, in DrawState state)
    {
        var effects = state.Effects with { Tint = Style.Tint.WithAlpha(1) };
        foreach (var particle in _alive)
        {
            var (age, life) = (particle.Age, particle.Age / particle.Lifetime);
            var position = particle.Origin + particle.Velocity * age - new Vector2(0, Style.Gravity * age * age / 2);
            // Taken from the largest size, not the particle's own, so all particles of one sprite
            // ask for the same zoom.
            var zoom = Style.Size.Max / particle.Sprite.Size.X;
            if (_brush.RasterFor(painter, state, particle.Sprite, zoom) is not { } raster)
            {
                continue;
            }

            // Dividing by the sprite's width makes Size the drawn width, and the height follows in
            // proportion.
            var size = particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * float.Lerp(1, Style.EndScale, life);
            // Rises over the first tenth of life and falls over the last 35 percent: 0.5 at life
            // 0.05, and again at 0.825. The tint's alpha counts here because the effects carry it
            // as 1.
            var opacity = MathF.Min(1, MathF.Min(life / FadeInShare, (1 - life) / FadeOutShare)) * state.Opacity * Style.Tint.A;
            painter.SetTransform(Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age)) * Matrix3x2.CreateTranslation(position) * state.Matrix);
            _brush.DrawWhole(painter, raster, Painter.ToSkia(Rect.Around(default, size)), effects, opacity);
        }
    }

    private void Emit(int count)
    {
        for (var i = 0; i < count && _alive.Count < MaxAlive && Style.Sprites.Count > 0; i++)
        {
            _chance ??= new Random((int)(Stage?.FrameCount ?? 0) + (int)(CanvasPosition.X * 31 + CanvasPosition.Y));
            // A null sprite uses up its turn, so fewer than count may be born.
            if (Style.Sprites[_chance.Next(Style.Sprites.Count)] is { } sprite)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
                var origin = Source + Rect.PointAt(new Vector2(Pick((0, 1)), Pick((0, 1))));
                var velocity = new Vector2(cos, sin) * Pick(Style.Speed);
                _alive.Add(new Particle(sprite, origin, velocity, Pick(Style.Size), Pick(Style.Spin), Pick(Style.Lifetime)));
            }
        }
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _chance!.NextSingle());

    private readonly record struct Particle(
        Sprite Sprite,
        Vector2 Origin,
        Vector2 Velocity,
        float Size,
        float Spin,
        float Lifetime,
        float Age = 0);
}
