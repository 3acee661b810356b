namespace Verdimere.Garden;

/// <summary>Where the camera stands for a close-up of a thing in the garden.</summary>
public sealed class CameraFocusTarget(WorldNode subject, Vector3 focusPosition)
{
    /// <summary>Frames the middle of the subject's picture from a height, and as far in front of it.</summary>
    public static CameraFocusTarget Framing(WorldNode subject, float pictureHeight, float distance) =>
        new(subject, new Vector3(0, distance, distance) + Camera.Up * (pictureHeight / 2 / World.UnitsPerMetre));

    public Vector3 GetPosition() => subject.WorldPosition + focusPosition;
}
