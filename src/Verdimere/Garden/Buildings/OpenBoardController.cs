/*
 * Handles each board request in one synchronous pass: a lock check that can end it, an optional
 * camera move, the choice of board, the window, and last the sender's action.
 */
using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>Opens a board on request, unless it is locked.</summary>
public sealed class OpenBoardController : BaseController
{
    public OpenBoardController() => Subscribe<RequestOpenBoardMsg>(OnRequestOpenBoard);

    private static void OnRequestOpenBoard(RequestOpenBoardMsg request)
    {
        if (BoardHelper.IsBoardLock(Game.Player, request.BoardId, sendFailedMsg: true))
        {
            return;
        }

        if (request.MoveCamera)
        {
            Game.Messenger.SendMessage(new MoveCameraMsg(request.TargetPosition));
        }

        // Published before the window opens, so that whatever the opening runs already finds this
        // board current.
        Game.Boards.CurrentBoardTypeId.OnNext(request.BoardId);
        Game.WindowsManager.Open<BoardWindow>();
        request.OpenAction?.Invoke();
    }
}
