namespace Verdimere.Core;

/// <summary>Follows every item of an observable list, those added later too.</summary>
public static class ReactiveHelper
{
    /// <summary>Starts something for each item, and disposes it when the item leaves the list or the tracking ends.</summary>
    public static IDisposable Track<T>(this IReadOnlyReactiveCollection<T> source, Func<T, IDisposable> start)
        where T : class
    {
        var handles = new Dictionary<T, IDisposable>(ReferenceEqualityComparer.Instance);
        var tracking = Disposable.Combine(
            source.ObserveAdd().Subscribe(added => Start(added.Value)),
            source.ObserveRemove().Subscribe(removed => Stop(removed.Value)),
            source.ObserveReplace().Subscribe(replaced =>
            {
                Stop(replaced.OldValue);
                Start(replaced.NewValue);
            }),
            source.ObserveReset().Subscribe(_ => StopAll()),
            Disposable.Create(StopAll));
        source.ToList().ForEach(Start);
        return tracking;

        void Start(T item) => handles[item] = start(item);

        void Stop(T item)
        {
            if (handles.Remove(item, out var handle))
            {
                handle.Dispose();
            }
        }

        void StopAll() => handles.Keys.ToList().ForEach(Stop);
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
