namespace Verdimere.Recipes;

/// <summary>How crates move and sound, wherever they are.</summary>
public static class CrateEffects
{
    private const int TapVariants = 3;

    public static void PlayTap() => Sfx.Play(AudioClipType.crate_tap, Game.Random.Next(1, TapVariants + 1));

    /// <summary>Rocks the node for a second, again and again. The pause varies, so that neighbours do not rock in step.</summary>
    public static Sequence Tilt(Node node, float degrees, int vibrato, float pause) =>
        node.Sequence().AppendInterval(pause + Random(0, 0.5f)).Append(node.PunchRotation(degrees, 1, vibrato)).SetLoops(Tween.Forever);

    public static float Random(float min, float max) => float.Lerp(min, max, Game.Random.NextSingle());
}
