namespace Verdimere.Board;

/// <summary>The kinds of spawner.</summary>
public sealed class SpawnersConfig : ITypeIdentityCollection<SpawnerConfig>
{
    public List<SpawnerConfig> Spawners { get; init; } = [];

    IReadOnlyList<SpawnerConfig> ITypeIdentityCollection<SpawnerConfig>.Collection => Spawners;
}

/// <summary>What one kind of spawner drops and how it refills.</summary>
public sealed class SpawnerConfig : ITypeIdentity
{
    [UniqueTypeId]
    public string SpawnerId { get; init; } = "";

    [LocalizationField]
    public string NameKey { get; init; } = "";

    /// <summary>Seconds of one refill period.</summary>
    public int SpawnRate { get; init; }

    /// <summary>Charges gained in one period.</summary>
    public int BatchSize { get; init; }

    public int UnlockLevel { get; init; }

    public int Capacity { get; init; }

    /// <summary>The letter that places this spawner in a board's grid.</summary>
    public char BoardKey { get; init; }

    [RequiresTypeId(typeof(ResourcesConfig))]
    public string[] Resources { get; init; } = [];

    public List<int> SpawnWeights { get; init; } = [];

    public List<int> SpawnRarities { get; init; } = [];

    /// <summary>The seconds that a refill for gems is priced at.</summary>
    public double FullSpawnRate { get; init; }

    public string TypeId => SpawnerId;
}
