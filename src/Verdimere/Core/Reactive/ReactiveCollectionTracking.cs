namespace Verdimere.Core;

/// <summary>Keeps something running for each item of an observable list while the item is in it.</summary>
public static class ReactiveCollectionTracking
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
}
