namespace Verdimere.Garden;

/// <summary>Moves a camera freely, without regard to pages.</summary>
public static class CameraHelper
{
    /// <summary>
    /// Shifts the ground in the middle of the view onto a place, in <paramref name="speed"/> seconds or at that many units a
    /// second.
    /// </summary>
    public static Tween MoveTo(CameraType cameraType, Vector3 destination, float speed, bool speedBased)
    {
        if (!Game.CameraProvider.TryGet(cameraType, out var camera))
        {
            throw new InvalidOperationException($"There is no {cameraType} camera.");
        }

        var shift = destination - (camera.ViewportToGround(Anchor.Center) ?? default);
        return camera.MoveInWorldTo(camera.WorldPosition + shift, speedBased ? shift.Length() / speed : speed);
    }
}
