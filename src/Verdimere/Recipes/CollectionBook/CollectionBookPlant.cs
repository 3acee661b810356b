namespace Verdimere.Recipes;

/// <summary>A plant's page: how often it was planted, and whether its reward was claimed.</summary>
public sealed class CollectionBookPlant : CollectionBookItem
{
    public IntReactiveProperty PlantedCount { get; init; } = new();

    public BoolReactiveProperty Claimed { get; init; } = new();
}
