namespace Verdimere.Engine;

/// <summary>The shapes of punches, shakes and paths, over a progress from 0 to 1.</summary>
public static class Curves
{
    /// <summary>The fewest swings of a punch or a shake, however short or slow.</summary>
    public const int FewestSwings = 2;

    /// <summary>A swing that dies away: about 1 at its first crest, 0 at both ends.</summary>
    public static float Punch(float t, float swings, float elasticity)
    {
        var count = MathF.Max(FewestSwings, MathF.Floor(swings));
        var wave = float.SinPi(t * count) * (1 - t) / (1 - 0.5f / count);
        return wave < 0 ? wave * elasticity : wave;
    }

    /// <summary>A tremble of <paramref name="swings"/> swings, each back the other way; 0 at both ends and between swings.</summary>
    public static float Shake(float t, int swings, bool fadeOut) => float.SinPi(t * swings) * (fadeOut ? 1 - t : 1);

    /// <summary>The swing of a shake that is under way at <paramref name="t"/>, counted from 0.</summary>
    public static int SwingAt(float t, int swings) => Math.Clamp((int)(t * swings), 0, swings - 1);

    /// <summary>A point of the smooth curve from <paramref name="start"/> through the points, each leg taking the same time.</summary>
    public static Vector2 Through(Vector2 start, IReadOnlyList<Vector2> points, float t)
    {
        if (t >= 1)
        {
            return Point(points.Count);
        }

        var along = MathF.Max(t, 0) * points.Count;
        var leg = (int)along;
        var (from, to) = (Point(leg), Point(leg + 1));
        return Bezier(from, from + (to - Point(leg - 1)) / 6, to - (Point(leg + 2) - from) / 6, to, along - leg);

        Vector2 Point(int index) => index <= 0 || points.Count == 0 ? start : points[Math.Min(index, points.Count) - 1];
    }

    public static Vector2 Bezier(Vector2 from, Vector2 firstControl, Vector2 secondControl, Vector2 to, float t)
    {
        var u = 1 - t;
        return u * u * u * from + 3 * u * t * (u * firstControl + t * secondControl) + t * t * t * to;
    }
}
