namespace Verdimere.Garden;

/// <summary>The saved state of a plant on its plot.</summary>
public sealed class PlantData : IIdentity, ITypeIdentity, IDisposable
{
    public int Id { get; init; }

    public string TypeId { get; set; } = "";

    /// <summary>When it was planted; after a harvest, when it is ripe again.</summary>
    public DateTime Time { get; set; }

    /// <summary>Reserved in the save file.</summary>
    public int SpawnPoint { get; init; }

    public IntReactiveProperty Rank { get; init; } = new();

    /// <summary>How many times it has been harvested.</summary>
    public IntReactiveProperty Harvest { get; init; } = new();

    public BoolReactiveProperty HarvestReady { get; init; } = new();

    /// <summary>Ends the plant's observable values once it has left its plot, which completes their followers.</summary>
    public void Dispose()
    {
        Rank.Dispose();
        Harvest.Dispose();
        HarvestReady.Dispose();
    }
}
