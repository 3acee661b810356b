namespace Verdimere.Recipes;

/// <summary>How crates look, move and sound, wherever they are.</summary>
public static class CrateEffects
{
    private const int TapVariants = 3;

    public static void PlayTap() => Sfx.Play(AudioClipType.crate_tap, Game.Random.Next(1, TapVariants + 1));

    private const float MostTiltDelay = 0.5f;

    /// <summary>A start delay for <see cref="Tilt"/>, drawn once for each view, so that neighbours do not rock in step.</summary>
    public static float DrawTiltDelay() => Game.Random.Between(0, MostTiltDelay);

    /// <summary>Rocks the node for a second, again and again, after the delay, on a timeline that <paramref name="owner"/> keeps.</summary>
    public static Sequence Tilt(Node owner, Node node, float degrees, int vibrato, float pause, float delay) =>
        owner.Sequence()
            .AppendInterval(pause)
            .Append(node.PunchRotation(degrees, 1, vibrato))
            .SetDelay(delay)
            .SetLoops(Tween.Forever);

    /// <summary>Turns a standing crate about the upright axis by a random angle up to the given one either way: seen from the
    /// front, its picture narrows as a turned box would.</summary>
    public static void TurnAtRandom(Node crate, float mostDegrees)
    {
        var degrees = Game.Random.Between(-mostDegrees, mostDegrees);
        crate.Scale = new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), 1);
    }

    /// <summary>Whether there is a model for this type of crate; one that has none is reported.</summary>
    public static bool HasModel(string type)
    {
        if (type is CrateConfig.Wooden or CrateConfig.Metal)
        {
            return true;
        }

        Log.Error("can't find crate id");
        return false;
    }
}
