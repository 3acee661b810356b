namespace Verdimere.Board;

/// <summary>The saved state of one board; a cell holds at most one of its resources, spawners and crates.</summary>
public sealed class BoardData : ITypeIdentity
{
    public string TypeId { get; set; } = "";

    public int Id { get; set; }

    public FieldData FieldData { get; set; } = new();

    /// <summary>True for good once the last weeds are gone.</summary>
    public BoolReactiveProperty Restored { get; init; } = new();

    public ReactiveCollection<BoardResourceData> Resources { get; init; } = [];

    public ReactiveCollection<SpawnerData> Spawners { get; init; } = [];

    public ReactiveCollection<CrateData> Crates { get; init; } = [];

    /// <summary>The shelf; only the nursery has one.</summary>
    public StorageData? StorageData { get; set; }
}
