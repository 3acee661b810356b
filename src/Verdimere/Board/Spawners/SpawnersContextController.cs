/*
 * Carries out the order to refill a spawner for gems: both checks throw before anything changes,
 * then the payment, the fill and the two messages follow.
 */
namespace Verdimere.Board;

/// <summary>Fills a spawner at once for gems.</summary>
public sealed class SpawnersContextController : BaseController
{
    public SpawnersContextController() => Subscribe<SpeedupSpawnerMessage>(OnSpeedupSpawner);

    private static void OnSpeedupSpawner(SpeedupSpawnerMessage message)
    {
        if (!SpawnerHelper.FindSpawner(Game.Boards, message.SpawnerId, out var spawner, out _))
        {
            throw new InvalidOperationException("Spawner not found");
        }

        var player = Game.Player;
        var price = SpawnerHelper.GetRefillPrice(spawner);
        if (player.HardCurrency.Value < price)
        {
            throw new InvalidOperationException("Not enough hard currency to speedup spawner");
        }

        // The pending refill is withdrawn, as the spawner is about to be full.
        Game.Progressable.TryReject<SpawnerResourceReadyMsg>(spawner.Id);
        player.HardCurrency.Spend(price, CurrencyActionSource.speed_spawner);
        spawner.NextResourceTime = Game.TimeManager.Now;
        // Must come before the ready message: SpawnerResourceReadyController leaves a full spawner
        // alone, but would add a batch to one with room.
        spawner.AvailableResources.Value = SpawnerHelper.GetConfig(spawner).Capacity;
        Game.Messenger.SendMessage(new SpawnerResourceReadyMsg(spawner.Id));
        Game.Messenger.SendMessage(new SpawnerSpeedupActivatedMsg(spawner.TypeId, price, player.Progression.Level));
    }
}
