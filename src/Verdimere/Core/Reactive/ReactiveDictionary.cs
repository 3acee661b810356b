/*
 * Wraps a Dictionary and reports changes through subjects that are made at the first Observe call.
 * Writes end in Add, Remove, Clear or the replacing branch of the indexer, and the explicit
 * interface members lead there too, so no write bypasses the observers. The dictionary is changed
 * first, then the specific event is raised, then the count, so a handler reads the new state.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Verdimere.Core;

/// <summary>An observable map, saved as a plain object.</summary>
public sealed class ReactiveDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyReactiveDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _items = [];
    private Subject<DictionaryAddEvent<TKey, TValue>>? _added;
    private Subject<DictionaryRemoveEvent<TKey, TValue>>? _removed;
    private Subject<DictionaryReplaceEvent<TKey, TValue>>? _replaced;
    private Subject<Unit>? _reset;
    private Subject<int>? _countChanged;

    public int Count => _items.Count;

    public ICollection<TKey> Keys => _items.Keys;

    public ICollection<TValue> Values => _items.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    /// <summary>
    /// Dictionary implements the pair-wise Contains and CopyTo explicitly, so they are reachable
    /// only through this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => _items;

    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            // A new key goes through Add and so reports an add and a count. A known key reports
            // only a replacement, even when the new value equals the old.
            if (!_items.TryGetValue(key, out var old))
            {
                Add(key, value);
                return;
            }

            _items[key] = value;
            _replaced?.OnNext(new(key, old, value));
        }
    }

    public Observable<DictionaryAddEvent<TKey, TValue>> ObserveAdd() => _added ??= new();

    public Observable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove() => _removed ??= new();

    public Observable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace() => _replaced ??= new();

    public Observable<Unit> ObserveReset() => _reset ??= new();

    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false)
    {
        _countChanged ??= new();
        return notifyCurrentCount ? _countChanged.Prepend(() => Count) : _countChanged;
    }

    public void Add(TKey key, TValue value)
    {
        // Throws on a duplicate key, before any event is raised; the indexer replaces instead.
        _items.Add(key, value);
        _added?.OnNext(new(key, value));
        _countChanged?.OnNext(Count);
    }

    public bool Remove(TKey key)
    {
        // A missing key returns false and raises nothing; the removed value is kept for the event.
        if (!_items.Remove(key, out var value))
        {
            return false;
        }

        _removed?.OnNext(new(key, value));
        _countChanged?.OnNext(Count);
        return true;
    }

    public void Clear()
    {
        // Taken before clearing, so that emptying an empty map raises the reset but no count
        // change.
        var hadItems = Count > 0;
        _items.Clear();
        _reset?.OnNext(Unit.Default);
        if (hadItems)
        {
            _countChanged?.OnNext(0);
        }
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);

    /// <summary>
    /// Returns the struct enumerator, so a foreach over the class itself avoids the boxing that the
    /// interface versions below need.
    /// </summary>
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>
    /// Removes only when key and value both match: with a=1 stored, removing (a, 2) returns false
    /// and keeps the entry.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item) && Remove(item.Key);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => Pairs.CopyTo(array, index);
}
