/*
 * Answers a request to place a crate by taking the first one in the player's inventory that
 * belongs to the open board and moving it to a random free cell. Every check comes before the
 * first change, so an early return leaves the crate held.
 */
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>Puts the oldest held crate of the open board on it, or leads to the store's offers when none is held.</summary>
public sealed class SpawnCrateToBoardController : BaseController
{
    public SpawnCrateToBoardController() => Subscribe<SpawnCrateToBoardCMsg>(_ => SpawnCrate());

    private static void SpawnCrate()
    {
        var player = Game.Player;
        var boardId = Game.Boards.CurrentBoardTypeId.Value;
        if (player.CratesInventory.FirstOrDefault(held => held.BoardId == boardId) is not { } crate)
        {
            if (player.Progression >= Game.Constants.UNLOCK_FEATURE_XP_BOARD_CRATE)
            {
                Game.WindowsManager.Open<BoardCrateTimersWindow>();
            }

            return;
        }

        if (Game.Boards.Current is not { } board
            || !BoardHelper.HasFreeCell(board)
            || BoardHelper.FindFreeRandomCell(board) is not { } cell)
        {
            return;
        }

        // The event goes last, so its crate amount is computed after the crate has left the
        // inventory.
        crate.Position = cell.Position;
        player.CratesInventory.Remove(crate);
        board.Crates.Add(crate);
        Game.Messenger.SendMessage(new ActivateCrateEvent(crate.TypeId, crate.BoardId, CrateHelper.CratesAmount(player, boardId)));
    }
}
