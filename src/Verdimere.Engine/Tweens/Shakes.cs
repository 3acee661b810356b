namespace Verdimere.Engine;

/// <summary>
/// The offsets of shakes, over a progress from 0 to 1. A shake swings to and fro, vibrato swings a second; with randomness, each
/// swing's way is turned by a random angle of up to that many degrees from the last one's, so no two swings need go alike.
/// </summary>
internal static class Shakes
{
    public const float MostRandomness = 180;

    /// <summary>Swings of the size of <paramref name="strength"/>, the first along it, the others turned in the plane.</summary>
    public static Func<float, Vector2> InPlane(
        Vector2 strength, float duration, int vibrato, float randomness, bool fadeOut, Random? chance)
    {
        var count = Count(duration, vibrato, randomness, chance);
        Vector2[]? swings = null;

        // Drawn when the shake first plays, so one that is prepared and never played takes nothing from the chance.
        return t => Swing(swings ??= DrawInPlane(strength, count, randomness, chance), t) * Curves.Shake(t, count, fadeOut);
    }

    /// <summary>
    /// Swings about one axis. Their way in space starts on the axis and turns in any direction; only its part along the axis
    /// shows, so a high randomness changes the size of the swings and which way they go.
    /// </summary>
    public static Func<float, float> AboutAxis(
        float strength, float duration, int vibrato, float randomness, bool fadeOut, Random? chance)
    {
        var count = Count(duration, vibrato, randomness, chance);
        float[]? shares = null;
        return t => strength * Swing(shares ??= DrawAboutAxis(count, randomness, chance), t) * Curves.Shake(t, count, fadeOut);
    }

    private static int Count(float duration, int vibrato, float randomness, Random? chance)
    {
        if (randomness is not (>= 0 and <= MostRandomness))
        {
            throw new ArgumentOutOfRangeException(nameof(randomness), randomness, $"Randomness is 0 to {MostRandomness} degrees.");
        }

        if (randomness > 0 && chance is null)
        {
            throw new ArgumentException("A shake with randomness needs a source of chance to draw its turns from.", nameof(chance));
        }

        return (int)MathF.Max(Curves.FewestSwings, MathF.Floor(vibrato * duration));
    }

    private static T Swing<T>(T[] swings, float t) => swings[Curves.SwingAt(t, swings.Length)];

    private static Vector2[] DrawInPlane(Vector2 strength, int count, float randomness, Random? chance)
    {
        var swings = new Vector2[count];
        var angle = 0f;
        for (var swing = 0; swing < count; swing++)
        {
            swings[swing] = Vector2.Transform(strength, Matrix3x2.CreateRotation(angle));
            angle += randomness > 0 ? float.DegreesToRadians(randomness * (2 * chance!.NextSingle() - 1)) : 0;
        }

        return swings;
    }

    private static float[] DrawAboutAxis(int count, float randomness, Random? chance)
    {
        var shares = new float[count];
        var way = Vector3.UnitZ;
        for (var swing = 0; swing < count; swing++)
        {
            shares[swing] = way.Z;
            way = randomness > 0 ? Turned(way, randomness, chance!) : way;
        }

        return shares;
    }

    /// <summary>The unit vector turned by up to <paramref name="randomness"/> degrees, towards a direction drawn all round it.</summary>
    private static Vector3 Turned(Vector3 way, float randomness, Random chance)
    {
        var across = Vector3.Normalize(Vector3.Cross(way, MathF.Abs(way.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var (sin, cos) = MathF.SinCos(2 * MathF.PI * chance.NextSingle());
        var towards = cos * across + sin * Vector3.Cross(way, across);
        var (turnSin, turnCos) = MathF.SinCos(float.DegreesToRadians(randomness * chance.NextSingle()));
        return Vector3.Normalize(turnCos * way + turnSin * towards);
    }
}
