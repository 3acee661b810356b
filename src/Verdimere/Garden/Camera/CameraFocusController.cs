namespace Verdimere.Garden;

/// <summary>Starts and ends the camera's close-ups of decorations and repaired buildings.</summary>
public sealed class CameraFocusController : BaseController
{
    public CameraFocusController()
    {
        Subscribe<RestorationAnimEnded>(_ => Game.Messenger.SendMessage(new StopCameraFocusMsg()));
        Subscribe<ZoomOutCameraTargetCompleteMsg>(_ => Game.WindowsManager.Open<GardenTabBar>());
    }
}
