/*
 * Keeps objects in order of creation and compares exact runtime types, so a subclass neither
 * blocks its base type nor is removed with it.
 */
using System.Reflection;

namespace Verdimere.Core;

/// <summary>Creates at most one object of each exact type, and survives constructors that throw.</summary>
internal sealed class OnePerType<TBase>
    where TBase : class
{
    private readonly List<TBase> _items = [];

    public IReadOnlyList<TBase> Items => _items;

    public void Add<T>()
        where T : TBase, new()
    {
        if (_items.Exists(Is<T>))
        {
            return;
        }

        try
        {
            // Joins the list only after the constructor returns, so a later call can try a failed
            // type again.
            _items.Add(new T());
        }
        catch (Exception failure)
        {
            // Creating a type parameter can wrap the constructor's exception; the inner one is the
            // real cause.
            Log.Error(failure is TargetInvocationException { InnerException: { } inner } ? inner : failure);
        }
    }

    public void Remove<T>() => _items.RemoveAll(Is<T>);

    private static bool Is<T>(TBase item) => item.GetType() == typeof(T);
}
