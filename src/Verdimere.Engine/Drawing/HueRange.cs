using SkiaSharp;

namespace Verdimere.Engine;

/// <summary>An arc of the colour wheel, in turns from red. One that ends before it begins runs through red.</summary>
public readonly record struct HueRange(float From, float To)
{
    private const string Shader = """
        uniform colorFilter inside;
        uniform colorFilter outside;
        uniform float from;
        uniform float to;

        half4 main(half4 color) {
            float hue = fract(atan(sqrt(3.0) * (color.g - color.b), 2 * color.r - color.g - color.b + 1e-6) / radians(360.0));
            bool isInside = from <= to ? hue >= from && hue <= to : hue >= from || hue <= to;
            return isInside ? inside.eval(color) : outside.eval(color);
        }
        """;

    public static HueRange All => new(0, 1);

    private static SKRuntimeEffect Effect =>
        field ??= SKRuntimeEffect.CreateColorFilter(Shader, out var errors) ?? throw new InvalidOperationException(errors);

    /// <summary>A filter that is the first for the hues of this range, and the second for all others.</summary>
    internal SKColorFilter Choose(SKColorFilter inside, SKColorFilter outside)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Effect) { ["from"] = From, ["to"] = To };
        using var children = new SKRuntimeEffectChildren(Effect) { ["inside"] = inside, ["outside"] = outside };
        return Effect.ToColorFilter(uniforms, children);
    }
}
