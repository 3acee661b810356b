namespace Verdimere.Board;

/// <summary>Gives the nursery its shelf if it has none yet.</summary>
public sealed class LoadStoragesController : BaseController
{
    public LoadStoragesController()
    {
        foreach (var board in StorageHelper.GetEligibleForStorageBoards(Game.Boards).Where(StorageHelper.IsEligibleForNewStorage))
        {
            board.StorageData = StorageHelper.CreateNewStorageData(board);
        }
    }
}
