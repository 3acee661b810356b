/*
 * Answers a request to open a building's window: it is ignored during decoration editing and
 * refused with a message when the building is locked; otherwise the window action runs before the
 * camera is sent.
 */
using Verdimere.Garden;

namespace Verdimere.UI;

/// <summary>Opens the window of a tapped building, or says why it is locked.</summary>
public sealed class OpenWindowController : BaseController
{
    public OpenWindowController() => Subscribe<RequestOpenWindowMsg>(OnRequest);

    private static void OnRequest(RequestOpenWindowMsg request)
    {
        if (Game.WindowsManager.IsActive<DecoEditWindow>())
        {
            return;
        }

        if (request.PoE.Lock.Value)
        {
            // A lock without a key of its own sends an empty text.
            Game.Messenger.SendMessage(new FailedGardenClickMsg(request.PoE.WrongWayFloaterKey ?? ""));
            return;
        }

        request.OpenWindowAction();
        Game.Messenger.SendMessage(new MoveCameraMsg(request.TargetPosition));
    }
}
