namespace Verdimere.Data;

/// <summary>A sheet whose rows can be looked up by their key.</summary>
public interface ITypeIdentityCollection<out TItem>
    where TItem : ITypeIdentity
{
    IReadOnlyList<TItem> Collection { get; }
}
