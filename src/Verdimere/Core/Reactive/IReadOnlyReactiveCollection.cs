namespace Verdimere.Core;

public readonly record struct CollectionAddEvent<T>(int Index, T Value);

public readonly record struct CollectionRemoveEvent<T>(int Index, T Value);

public readonly record struct CollectionReplaceEvent<T>(int Index, T OldValue, T NewValue);

/// <summary>A list that tells of each change after it has happened.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    Observable<CollectionAddEvent<T>> ObserveAdd();

    Observable<CollectionRemoveEvent<T>> ObserveRemove();

    Observable<CollectionReplaceEvent<T>> ObserveReplace();

    /// <summary>Tells of a clear, which reports no single removals.</summary>
    Observable<Unit> ObserveReset();

    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}
