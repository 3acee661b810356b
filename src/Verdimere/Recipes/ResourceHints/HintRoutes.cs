/*
 * Chooses between opening a window at once and moving the garden camera to a building first. Both
 * public methods look at the windows that are active now; when a walk is needed they share WalkTo,
 * which runs the given callback on arrival. The callback then requests the board or opens the
 * store.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The ways from the hint popup to a board and to the crates, from wherever the player is.</summary>
public static class HintRoutes
{
    private const float CameraSeconds = 1;

    public static void OpenBoard(string boardId)
    {
        // No walk is made here, so the request carries the board id alone, without a position.
        if (Game.WindowsManager.IsActive<BoardWindow>() || IsRefusedToNewPlayer(boardId))
        {
            Game.Messenger.SendMessage(new RequestOpenBoardMsg(boardId));
            return;
        }

        WalkTo(PoEHelper.GetPoEFromBoard(boardId), position =>
            Game.Messenger.SendMessage(new RequestOpenBoardMsg(boardId, position, null)));
    }

    public static void OpenCrates(string boardId)
    {
        var windows = Game.WindowsManager;
        if (windows.IsActive<GardenWindow>())
        {
            WalkTo(PoEType.Market, _ => windows.Open<CrateStoreWindow>());
        }
        else if (Game.Boards.CurrentBoardTypeId.Value != boardId)
        {
            // Outside the garden, another board's crates lead to the store; those of the current
            // board lead to its timers once progression reaches the threshold.
            windows.Open<CrateStoreWindow>();
        }
        else if (Game.Player.Progression >= Game.Constants.UNLOCK_FEATURE_XP_BOARD_CRATE)
        {
            windows.Open<BoardCrateTimersWindow>();
        }
    }

    // The tutorial holds the camera, so a walk to a locked building would strand the player there.
    private static bool IsRefusedToNewPlayer(string boardId) =>
        Game.GardenCamera.IsBlockMove && BoardHelper.IsBoardLock(Game.Player, boardId, sendFailedMsg: false);

    /// <summary>
    /// When the building is missing, this logs an error and onArrival is not called.
    /// </summary>
    private static void WalkTo(PoEType building, Action<Vector3> onArrival)
    {
        Game.WindowsManager.CloseLayer(LayerType.GardenWorldSpace);
        if (!Game.PoEProvider.TryGet(building, out var view))
        {
            Log.Error($"The garden has no building for {building}");
            return;
        }

        var position = view.WorldPosition;
        // With a move under way this returns at once, so the caller carries on before the arrival.
        // Without one there is nothing to wait for, and the callback runs directly.
        if (Game.GardenCamera.MoveCamera(position, CameraSeconds, force: true) is { } move)
        {
            move.OnComplete(() => onArrival(position));
            return;
        }

        onArrival(position);
    }
}
