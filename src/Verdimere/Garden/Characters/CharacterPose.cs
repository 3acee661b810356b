/*
 * Computes a character's pose from clip, variant and elapsed seconds alone, and blends one pose
 * into another. On each update CharacterController asks Of for the goal and then moves its current
 * pose part of the way with Towards, so that limbs do not jump when the clip changes.
 */
namespace Verdimere.Garden;

/// <summary>How a cut-out character holds itself at one moment. Angles are degrees; an arm's is how far it is lifted.</summary>
/// <param name="Face">The ending of the name of the head's picture.</param>
internal readonly record struct CharacterPose(
    float LeftArm = 0, float RightArm = 0, float Stride = 0, float Tilt = 0, float Lean = 0, float Hop = 0, string Face = "")
{
    public const string Blink = "_blink";
    public const string Happy = "_happy";
    public const string Shocked = "_shocked";

    /// <summary>The pose some seconds into a clip, some of which come in two variants.</summary>
    public static CharacterPose Of(CharacterAnimationType clip, bool isVariant, float time)
    {
        // The order of the arms matters: the timed INIT arm must precede the plain one, and the
        // last two catch IDLE and the clips without an arm of their own. Hops end on the ground
        // when their time limit cuts in: for SHOCKED, Bounce(1.25) at 0.4 s is the sine of half a
        // turn, which is 0.
        return (clip, isVariant) switch
        {
            (CharacterAnimationType.WALK, _) =>
                new(10 * Swing(1.5f), -10 * Swing(1.5f), Stride: Swing(1.5f), Tilt: 2 * Swing(1.5f), Hop: 4 * Bounce(1.5f)),
            (CharacterAnimationType.WAVE, false) => new(RightArm: 115 + 20 * Swing(2), Tilt: 5, Face: Happy),
            (CharacterAnimationType.WAVE, true) => new(110 + 18 * Swing(2), 110 - 18 * Swing(2), Lean: 3 * Swing(2), Face: Happy),
            (CharacterAnimationType.SHOCKED, false) => new(70, 70, Hop: time < 0.4f ? 30 * Bounce(1.25f) : 0, Face: Shocked),
            (CharacterAnimationType.SHOCKED, true) => new(125, 125, Tilt: 4 * Swing(5), Lean: 6, Face: Shocked),
            (CharacterAnimationType.CHECKPLANTS, _) => new(RightArm: 50 + 14 * Swing(1), Tilt: -10, Lean: -14),
            (CharacterAnimationType.PONDER, _) => new(RightArm: -115, Tilt: 9 + 3 * Swing(0.4f)),
            (CharacterAnimationType.INIT, _) when time < 0.5f => new(60, 60, Hop: 60 * Bounce(1)),
            (CharacterAnimationType.INIT, _) => new(Tilt: 8 * Swing(0.5f), Face: time < 1.8f ? Shocked : Happy),
            (CharacterAnimationType.EXCITED, _) => new(130, 130, Hop: 26 * Bounce(1.3f), Face: Happy),
            (_, false) => new(3 + 3 * Swing(0.3f), 3 + 3 * Swing(0.3f), Tilt: 1.5f * Swing(0.15f)),
            (_, true) => new(Tilt: 5 * Swing(0.2f), Lean: 1.5f * Swing(0.2f)),
        };

        // A sine from -1 to 1 that starts at 0; Swing(2) first peaks at 0.125 s.
        float Swing(float perSecond) => float.SinPi(2 * perSecond * time);

        // Folding the negative half upwards gives two hops per cycle, so Bounce(1) lands every 0.5
        // s.
        float Bounce(float perSecond) => MathF.Abs(Swing(perSecond));
    }

    /// <summary>
    /// Expects a share from 0 to 1, which the caller caps: a share of 0.25 lifts an arm from 0 to
    /// 27.5 on its way to 110. The face is a picture's name and cannot be blended, so it switches
    /// at once.
    /// </summary>
    public CharacterPose Towards(CharacterPose goal, float share) => new(
        float.Lerp(LeftArm, goal.LeftArm, share),
        float.Lerp(RightArm, goal.RightArm, share),
        float.Lerp(Stride, goal.Stride, share),
        float.Lerp(Tilt, goal.Tilt, share),
        float.Lerp(Lean, goal.Lean, share),
        float.Lerp(Hop, goal.Hop, share),
        goal.Face);
}
