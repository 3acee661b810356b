/*
 * Turns a due refill message into charges: it finds the spawner, adds what has built up, and sets
 * a new timer while there is still room.
 */
namespace Verdimere.Board;

/// <summary>Gives a spawner its batch when the timer is due, and one more for each whole period the player was away.</summary>
public sealed class SpawnerResourceReadyController : BaseController
{
    public SpawnerResourceReadyController() => Subscribe<SpawnerResourceReadyMsg>(OnSpawnerResourceReady);

    private static void OnSpawnerResourceReady(SpawnerResourceReadyMsg message)
    {
        if (!SpawnerHelper.FindSpawner(Game.Boards, message.SpawnerId, out var spawner, out _))
        {
            return;
        }

        var config = SpawnerHelper.GetConfig(spawner);
        var charges = spawner.AvailableResources;
        // A refill for gems fills the spawner and then sends this same message, which ends here.
        if (charges.Value >= config.Capacity)
        {
            return;
        }

        var now = Game.TimeManager.Now;
        // With a rate of 60, being 150 seconds late gives 2 whole periods and so 3 batches; the
        // clamp comes before the cast and holds the sum to the capacity.
        var (periods, remainder) = Math.DivRem((long)(now - spawner.NextResourceTime).TotalSeconds, config.SpawnRate);
        charges.Value = (int)Math.Clamp(charges.Value + config.BatchSize * (periods + 1), 0, config.Capacity);
        if (charges.Value < config.Capacity)
        {
            SpawnerHelper.ScheduleRefill(spawner, now.AddSeconds(remainder > 0 ? remainder : config.SpawnRate));
        }
    }
}
