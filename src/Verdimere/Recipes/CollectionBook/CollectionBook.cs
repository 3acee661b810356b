namespace Verdimere.Recipes;

/// <summary>The saved album of every plant.</summary>
public sealed class CollectionBook
{
    public List<CollectionBookPlant> Plants { get; init; } = [];
}
