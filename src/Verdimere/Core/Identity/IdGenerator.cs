namespace Verdimere.Core;

/// <summary>Hands out the increasing ids that every kind of record shares.</summary>
public sealed class IdGenerator(Func<IdGeneratorData> counter)
{
    /// <summary>Each read takes a new id; the first of a new player is 1.</summary>
    public int TakeOne => ++counter().LastId;
}
