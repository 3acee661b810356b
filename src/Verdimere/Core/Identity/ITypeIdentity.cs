namespace Verdimere.Core;

/// <summary>Something that is, or is described by, the sheet row with this key.</summary>
public interface ITypeIdentity
{
    string TypeId { get; }
}
