/*
 * Routes list changes through the four Collection<T> hooks, so Add, Insert, Remove, the indexer
 * and Clear are reported wherever they are called from. A hook changes the list first, then raises
 * its own event and after that the count, so a handler already sees the new state. Subjects are
 * made at the first Observe call, and until then a change costs only a null check.
 */
using System.Collections.ObjectModel;

namespace Verdimere.Core;

/// <summary>An observable list, saved as a plain array.</summary>
public sealed class ReactiveCollection<T> : Collection<T>, IReadOnlyReactiveCollection<T>
{
    private Subject<CollectionAddEvent<T>>? _added;
    private Subject<CollectionRemoveEvent<T>>? _removed;
    private Subject<CollectionReplaceEvent<T>>? _replaced;
    private Subject<Unit>? _reset;
    private Subject<int>? _countChanged;

    public ReactiveCollection()
    {
    }

    public ReactiveCollection(IEnumerable<T> items)
        : base([.. items])
    {
    }

    public Observable<CollectionAddEvent<T>> ObserveAdd() => _added ??= new();

    public Observable<CollectionRemoveEvent<T>> ObserveRemove() => _removed ??= new();

    public Observable<CollectionReplaceEvent<T>> ObserveReplace() => _replaced ??= new();

    public Observable<Unit> ObserveReset() => _reset ??= new();

    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false)
    {
        _countChanged ??= new();
        return notifyCurrentCount ? _countChanged.Prepend(() => Count) : _countChanged;
    }

    /// <summary>Removes the matches one by one, from the last to the first, and counts them.</summary>
    public int RemoveWhere(Func<T, bool> match)
    {
        var before = Count;
        // Runs backwards because RemoveAt shifts the later items down; a forward loop would skip
        // the item after each match.
        for (var i = before - 1; i >= 0; i--)
        {
            if (match(this[i]))
            {
                RemoveAt(i);
            }
        }

        return before - Count;
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added?.OnNext(new(index, item));
        _countChanged?.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        // Read before the removal, since the event carries the item together with the index it
        // had.
        var item = this[index];
        base.RemoveItem(index);
        _removed?.OnNext(new(index, item));
        _countChanged?.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var old = this[index];
        base.SetItem(index, item);
        _replaced?.OnNext(new(index, old, item));
    }

    protected override void ClearItems()
    {
        // Taken before clearing: the reset is raised even for an empty list, the count only when
        // it really changed.
        var hadItems = Count > 0;
        base.ClearItems();
        _reset?.OnNext(Unit.Default);
        if (hadItems)
        {
            _countChanged?.OnNext(0);
        }
    }
}
