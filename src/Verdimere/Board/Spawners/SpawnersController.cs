/*
 * Turns a tap on a spawner into a new board item or an offer to refill. With a charge left, Spawn
 * picks a free cell, draws a weighted resource, announces the item and then spends the charge.
 * With none left, the menu opens for players who have reached the level for speedups; below it the
 * tap does nothing.
 */
namespace Verdimere.Board;

/// <summary>Answers a tap on a spawner: a charge becomes an item on the nearest free cell; an empty spawner offers a refill.</summary>
public sealed class SpawnersController : BaseController
{
    private const int SoundVariants = 3;

    public SpawnersController() => Subscribe<SpawnerPressedMsg>(OnSpawnerPressed);

    private static void OnSpawnerPressed(SpawnerPressedMsg message)
    {
        if (!SpawnerHelper.FindSpawner(Game.Boards, message.SpawnerId, out var spawner, out var board))
        {
            return;
        }

        if (spawner.AvailableResources.Value > 0)
        {
            Spawn(spawner, board);
        }
        else if (Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_LVL_SPEEDUP_SPAWNER)
        {
            Game.Messenger.SendMessage(new OpenSpawnersContextMenuMsg(spawner.Id, spawner.Position));
        }
    }

    private static void Spawn(SpawnerData spawner, BoardData board)
    {
        var count = spawner.AvailableResources.Value;
        // A tap on a full board costs no charge.
        if (BoardHelper.FindFreeClosestCell(board, spawner.Position) is not { } cell)
        {
            return;
        }

        var config = SpawnerHelper.GetConfig(spawner);
        // Zip pairs by index and stops at the shorter list, so a resource without a weight cannot
        // drop.
        var drop = ResourceHelper.Find(RandomizerHelper.TakeOne(config.Resources.Zip(config.SpawnWeights)))
            ?? throw new InvalidOperationException($"The spawner {config.SpawnerId} has nothing to drop.");
        var item = BoardHelper.CreateNewResourceData(drop, cell.Position);
        board.Resources.Add(item);
        Game.Messenger.SendMessage(
            new SpawnerSpawnResourceMsg(spawner.Position, item.Position, item.Id, item.TypeId, RarityOf(config, item.TypeId)));

        spawner.AvailableResources.Value--;
        // The timer starts when a full spawner loses its first charge: with a capacity of 10,
        // going to 9 starts it, and going to 8 leaves the due time alone.
        if (count == config.Capacity)
        {
            SpawnerHelper.ScheduleRefill(spawner, Game.TimeManager.Now.AddSeconds(config.SpawnRate));
        }

        Game.Messenger.SendMessage(new PlaySfxMsg(AudioClipType.spawn, Game.Random.Next(1, SoundVariants + 1)));
    }

    private static int RarityOf(SpawnerConfig config, string resourceId)
    {
        var index = Array.IndexOf(config.Resources, resourceId);
        // Rarities match resources by index; with three resources and two rarities, the third gets
        // 0 and an error in the log.
        if (index < config.SpawnRarities.Count)
        {
            return config.SpawnRarities[index];
        }

        Log.Error($"Special Rarity: 0 {resourceId}");
        return 0;
    }
}
