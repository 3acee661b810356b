/*
 * Disposes the non-null items in turn and then empties the collection; a Dispose that throws
 * leaves it uncleared.
 */
namespace Verdimere.Core;

/// <summary>Ends a whole collection of subscriptions.</summary>
public static class DisposableHelper
{
    public static void DisposeAndClear<T>(this ICollection<T> collection)
        where T : IDisposable?
    {
        foreach (var item in collection)
        {
            item?.Dispose();
        }

        collection.Clear();
    }
}
