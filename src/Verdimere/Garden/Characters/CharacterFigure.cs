namespace Verdimere.Garden;

/// <summary>
/// Where the joints of a cut-out character lie. All its parts are drawn on one canvas, and the points are that canvas's, y down.
/// The left limbs are those on the left of the picture.
/// </summary>
/// <param name="Reach">How far the arms swing, as a share of a person's.</param>
public sealed record CharacterFigure(
    string Name, Vector2 Foot, Vector2 Neck, Vector2 LeftShoulder, Vector2 RightShoulder, Vector2 LeftHip, Vector2 RightHip, float Reach)
{
    public static CharacterFigure Pemma { get; } =
        new("pemma", new(90, 286), new(90, 134), new(59, 147), new(121, 147), new(75, 226), new(105, 226), 1);

    public static CharacterFigure Tobble { get; } =
        new("tobble", new(76, 128), new(112, 90), new(28, 96), new(62, 46), new(47, 102), new(101, 102), 0.2f);
}
