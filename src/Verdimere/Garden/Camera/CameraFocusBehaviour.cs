namespace Verdimere.Garden;

/// <summary>Moves the camera in on a target and holds it there until the close-up is stopped.</summary>
public sealed class CameraFocusBehaviour(DraggableCamera camera) : Node
{
    private const float ZoomTime = 1;

    private Tween? _zoom;

    protected override void OnCreate()
    {
        this.Listen<SetCameraTargetMsg>(message => Focus(message.Target));
        this.Listen<StopCameraFocusMsg>(_ => StopFocus());
    }

    // A queued task waits for this after every request, so a request that comes to nothing is answered too.
    private static void ReportZoomedIn() => Game.Messenger.SendMessage(new ZoomInCameraTargetCompleteMsg());

    private static void ReportZoomedOut() => Game.Messenger.SendMessage(new ZoomOutCameraTargetCompleteMsg());

    private void Focus(CameraFocusTarget target)
    {
        if (_zoom is not null)
        {
            ReportZoomedIn();
            return;
        }

        camera.IsFocused = true;
        _zoom = camera.MoveInWorldTo(target.GetPosition(), ZoomTime).OnComplete(ReportZoomedIn);
    }

    private void StopFocus()
    {
        var wasCutShort = _zoom is { IsRunning: true };
        _zoom?.Kill();
        _zoom = null;
        camera.IsFocused = false;
        camera.MoveCamera(camera.WorldPosition, ZoomTime, force: true)?.OnComplete(ReportZoomedOut);
        if (wasCutShort)
        {
            ReportZoomedIn();
        }
    }
}
