namespace Verdimere.Engine;

/// <summary>How a tween's progress follows its time. After <see cref="Linear"/>, each curve comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class EaseCurves
{
    private const int FormsPerCurve = 3;
    private const float BackOvershoot = 1.7f;

    /// <summary>The progress at the time <paramref name="t"/>; exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        var form = ((int)ease - 1) % FormsPerCurve;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 20 / 3),
        Ease.InBack => t * t * (t + BackOvershoot * (t - 1)),
        _ => Height(1 - t),
    };

    // A ball dropped from a height of 1 that keeps half its speed at each bounce, and comes to rest after three.
    private static float Height(float t)
    {
        var sinceApex = t * 2.75f;
        var halfFlight = 1f;
        while (sinceApex > halfFlight)
        {
            sinceApex -= halfFlight * 1.5f;
            halfFlight /= 2;
        }

        return halfFlight * halfFlight - sinceApex * sinceApex;
    }
}
