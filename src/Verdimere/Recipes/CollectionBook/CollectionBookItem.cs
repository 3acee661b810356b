namespace Verdimere.Recipes;

/// <summary>An entry of the collection book.</summary>
public abstract class CollectionBookItem : ITypeIdentity
{
    public string TypeId { get; set; } = "";
}
