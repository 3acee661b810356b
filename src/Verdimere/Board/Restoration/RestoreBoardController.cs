namespace Verdimere.Board;

/// <summary>Marks the open board as restored at the first merge after which nothing on it is hidden.</summary>
public sealed class RestoreBoardController : BaseController
{
    public RestoreBoardController() => Subscribe<MergeSuccessfulMsg>(_ => CheckOpenBoard());

    private static void CheckOpenBoard()
    {
        if (Game.Boards.Current is { Restored.Value: false } board
            && !board.Resources.Any(item => item.Hidden.Value)
            && !board.Spawners.Any(item => item.Hidden.Value))
        {
            board.Restored.Value = true;
            Game.Messenger.SendMessage(new BoardRestoredMsg(board.TypeId));
        }
    }
}
