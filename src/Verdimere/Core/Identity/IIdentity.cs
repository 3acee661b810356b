namespace Verdimere.Core;

/// <summary>Something told apart from its kind by a number: a saved record, a pooled view, a timer's message.</summary>
public interface IIdentity
{
    int Id { get; }
}
