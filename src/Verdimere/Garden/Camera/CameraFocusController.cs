/*
 * Translates garden events into camera requests on the bus, which CameraFocusBehaviour carries out
 * by moving the camera and reporting back.
 */
namespace Verdimere.Garden;

/// <summary>Starts and ends the camera's close-ups of decorations and repaired buildings.</summary>
public sealed class CameraFocusController : BaseController
{
    public CameraFocusController()
    {
        Subscribe<DecorationViewSelectedMsg>(selected => FocusOn(selected.View));
        Subscribe<DecorationViewWillUpdateMsg>(updating => FocusOn(updating.View));
        Subscribe<DecorationAnimEnded>(_ => Game.Messenger.SendMessage(new StopCameraFocusMsg()));
        Subscribe<RestorationAnimEnded>(_ => Game.Messenger.SendMessage(new StopCameraFocusMsg()));
        // The report comes when the camera's return move completes, so the bar opens only after
        // the view has settled.
        Subscribe<ZoomOutCameraTargetCompleteMsg>(_ => Game.WindowsManager.Open<GardenTabBar>());
    }

    private static void FocusOn(DecorationView view) => Game.Messenger.SendMessage(new SetCameraTargetMsg(view.GetFocusTarget()));
}
