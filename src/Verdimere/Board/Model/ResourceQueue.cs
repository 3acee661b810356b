namespace Verdimere.Board;

/// <summary>A crate's drops in the order they come out.</summary>
public sealed class ResourceQueue
{
    /// <summary>The level the drops were drawn for.</summary>
    public int Level { get; set; }

    public List<ResourceSpawnData> Resources { get; set; } = [];
}

/// <summary>One drop of a crate.</summary>
public sealed record ResourceSpawnData(string Resource, bool Dusty);
