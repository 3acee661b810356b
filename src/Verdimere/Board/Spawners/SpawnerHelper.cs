using System.Diagnostics.CodeAnalysis;

namespace Verdimere.Board;

/// <summary>Finds spawners and their rows, and tells whether one may be used.</summary>
public static class SpawnerHelper
{
    public static bool FindSpawner(
        BoardsData boardsData, int spawnerId, [NotNullWhen(true)] out SpawnerData? spawner, [NotNullWhen(true)] out BoardData? board)
    {
        board = boardsData.Boards.FirstOrDefault(candidate => candidate.Spawners.FindById(spawnerId) is not null);
        spawner = board?.Spawners.FindById(spawnerId);
        return board is not null && spawner is not null;
    }

    /// <summary>The spawner's row; loading removes every spawner that has none.</summary>
    public static SpawnerConfig GetConfig(SpawnerData spawner) =>
        Game.ConfigManager.Get<SpawnersConfig>().Spawners.FindByTypeId(spawner.TypeId)
        ?? throw new KeyNotFoundException($"No spawner row: {spawner.TypeId}");

    public static int GetUnlockLevel(SpawnerData spawner) => GetConfig(spawner).UnlockLevel;

    public static bool IsLocked(SpawnerData spawner) => spawner.Lock.Value || Game.Player.Progression.Level < GetUnlockLevel(spawner);

    /// <summary>The gems that fill the spawner at once, however long it has left.</summary>
    public static int GetRefillPrice(SpawnerData spawner) => TimeSpanHelper.GetHardCurrencyRequirement(GetConfig(spawner).FullSpawnRate);

    /// <summary>Sets when the next batch is due and starts the timer for it.</summary>
    public static void ScheduleRefill(SpawnerData spawner, DateTime due)
    {
        spawner.NextResourceTime = due;
        Game.Progressable.Register(due, new SpawnerResourceReadyMsg(spawner.Id));
    }
}
