namespace Verdimere.Core;

/// <summary>Finds rows and saved records in their lists. The first match wins.</summary>
public static class CollectionExtension
{
    public static T? FindByTypeId<T>(this IReadOnlyList<T> list, string? typeId)
        where T : class, ITypeIdentity
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].TypeId == typeId)
            {
                return list[i];
            }
        }

        return null;
    }

    public static T? FindByTypeId<T>(this IReadOnlyList<T> list, ITypeIdentity id)
        where T : class, ITypeIdentity => list.FindByTypeId(id.TypeId);

    public static T? FindById<T>(this IReadOnlyList<T> list, int id)
        where T : class, IIdentity
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Id == id)
            {
                return list[i];
            }
        }

        return null;
    }

    public static T? FindById<T>(this IReadOnlyList<T> list, IIdentity id)
        where T : class, IIdentity => list.FindById(id.Id);

    /// <summary>The position of the first item that matches, or -1.</summary>
    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        var index = 0;
        foreach (var item in items)
        {
            if (predicate(item))
            {
                return index;
            }

            index++;
        }

        return -1;
    }

    /// <summary>The item at the index, or the nearest end's when the index lies outside the list, which must not be empty.</summary>
    public static T IndexOfClamped<T>(this IReadOnlyList<T> list, int index) => list[index < 0 ? 0 : Math.Min(index, list.Count - 1)];

    public static IEnumerable<T> EmptyIfNull<T>(this IEnumerable<T>? source) => source ?? [];
}
