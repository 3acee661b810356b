namespace Verdimere.Board;

/// <summary>Starts the refill timer of every spawner that is not full, since timers do not outlive a run.</summary>
public sealed class LoadSpawnersController : BaseController
{
    public LoadSpawnersController() => Game.Boards.Boards.Track(board => board.Spawners.Track(Resume));

    private static IDisposable Resume(SpawnerData spawner)
    {
        if (spawner.AvailableResources.Value < SpawnerHelper.GetConfig(spawner).Capacity)
        {
            SpawnerHelper.ScheduleRefill(spawner, spawner.NextResourceTime);
        }

        return Disposable.Empty;
    }
}
