namespace Verdimere.Board;

/// <summary>An unlocked spawner was tapped.</summary>
public readonly record struct SpawnerPressedMsg(int SpawnerId) : IMessage;

/// <summary>A spawner has put a new resource on the board.</summary>
public readonly record struct SpawnerSpawnResourceMsg(
    GridPoint SpawnerPosition, GridPoint ResourcePosition, int ResourceId, string ResourceType, int Rarity) : IMessage;

/// <summary>A spawner's refill is due.</summary>
public readonly record struct SpawnerResourceReadyMsg(int SpawnerId) : IMessage, IIdentity
{
    public int Id => SpawnerId;
}

/// <summary>An empty spawner was tapped: offer to refill it.</summary>
public readonly record struct OpenSpawnersContextMenuMsg(int Id, GridPoint Position) : IMessage;

/// <summary>The player wants a spawner refilled for gems.</summary>
public readonly record struct SpeedupSpawnerMessage(int SpawnerId) : IMessage;

/// <summary>A spawner was refilled for gems.</summary>
public readonly record struct SpawnerSpeedupActivatedMsg(string TypeId, int CurrencyAmount, int PlayerLevel) : IMessage;
