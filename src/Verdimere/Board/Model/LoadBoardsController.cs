/*
 * Adds missing boards to Game.Boards, at construction and again at each level change; boards
 * already there are left untouched.
 */
namespace Verdimere.Board;

/// <summary>Creates each board once the player's level has unlocked it.</summary>
public sealed class LoadBoardsController : BaseController
{
    public LoadBoardsController()
    {
        var progression = Game.Player.Progression;
        // The current level is put in front, so the first pass does not wait for a level change.
        progression.LevelChanged.Prepend(progression.Level).Subscribe(CreateUnlockedBoards);
    }

    private static void CreateUnlockedBoards(int level)
    {
        foreach (var config in Game.ConfigManager.Get<BoardsConfig>().Boards)
        {
            if (level < config.UnlockLevel || Game.Boards.Find(config.BoardId) is not null)
            {
                continue;
            }

            // A malformed grid costs only its own board; the loop goes on, and the next level
            // change tries that board again.
            try
            {
                Game.Boards.Boards.Add(BoardHelper.CreateBoardData(config));
            }
            catch (FormatException error)
            {
                Log.Error($"The board {config.BoardId} cannot be built.", error);
            }
        }
    }
}
