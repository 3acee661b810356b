namespace Verdimere.Core;

/// <summary>Follows one property of every item of an observable list, those added later too, and finds items in it.</summary>
public static class ReactiveHelper
{
    /// <summary>The index of the first item that passes, or -1. The count is read anew before each test.</summary>
    public static int FindIndex<T>(this IReadOnlyReactiveCollection<T> source, Func<T, bool> match)
    {
        for (var i = 0; i < source.Count; i++)
        {
            if (match(source[i]))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Follows items keyed by id. The two handles end the following of additions and of removals.</summary>
    public static (IDisposable Added, IDisposable Removed) SubscribeToAllAndFuture<TItem, TValue>(
        this IReadOnlyReactiveCollection<TItem> source,
        Action<TValue> action,
        Func<TItem, ReadOnlyReactiveProperty<TValue>> getProperty,
        IDictionary<int, IDisposable> disposablesDictionary,
        bool skipFirst = true,
        bool skipFuture = false)
        where TItem : IIdentity =>
        Follow(source, item => item.Id, action, getProperty, disposablesDictionary, skipFirst, skipFuture);

    /// <summary>Follows items keyed by type id. The two handles end the following of additions and of removals.</summary>
    public static (IDisposable Added, IDisposable Removed) SubscribeToAllAndFuture<TItem, TValue>(
        this IReadOnlyReactiveCollection<TItem> source,
        Action<TValue> action,
        Func<TItem, ReadOnlyReactiveProperty<TValue>> getProperty,
        IDictionary<string, IDisposable> disposablesDictionary,
        bool skipFirst = true,
        bool skipFuture = false)
        where TItem : ITypeIdentity =>
        Follow(source, item => item.TypeId, action, getProperty, disposablesDictionary, skipFirst, skipFuture);

    private static (IDisposable Added, IDisposable Removed) Follow<TItem, TKey, TValue>(
        IReadOnlyReactiveCollection<TItem> source,
        Func<TItem, TKey> keyOf,
        Action<TValue> action,
        Func<TItem, ReadOnlyReactiveProperty<TValue>> getProperty,
        IDictionary<TKey, IDisposable> handles,
        bool skipFirst,
        bool skipFuture)
    {
        for (var i = 0; i < source.Count; i++)
        {
            Watch(source[i], skipFirst);
        }

        return (
            source.ObserveAdd().Subscribe(added => Watch(added.Value, skipFuture)),
            source.ObserveRemove().Subscribe(removed => Forget(removed.Value)));

        void Watch(TItem item, bool skipCurrent)
        {
            Forget(item);
            handles[keyOf(item)] = getProperty(item).Skip(skipCurrent ? 1 : 0).Subscribe(action);
        }

        void Forget(TItem item)
        {
            if (handles.Remove(keyOf(item), out var handle))
            {
                handle.Dispose();
            }
        }
    }
}
