namespace Verdimere.Board;

/// <summary>A spawner on a board and its charges.</summary>
public sealed class SpawnerData : BoardItemData
{
    /// <summary>When the next batch is due; it means nothing while the spawner is full.</summary>
    public DateTime NextResourceTime { get; set; }

    public IntReactiveProperty AvailableResources { get; init; } = new();

    /// <summary>Locks the spawner whatever the player's level.</summary>
    public BoolReactiveProperty Lock { get; init; } = new();
}
