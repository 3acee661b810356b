using System.Diagnostics.CodeAnalysis;

namespace Verdimere.Core;

/// <summary>A registry through which code finds scene objects it does not own. The first registration of a key wins.</summary>
public class AbstractProvider<TType, TProduct>
    where TType : notnull
{
    private readonly ReactiveDictionary<TType, TProduct> _products = [];

    public IReadOnlyReactiveDictionary<TType, TProduct> Products => _products;

    public void Register(TType type, TProduct product) => _products.TryAdd(type, product);

    public void UnRegister(TType type) => _products.Remove(type);

    public bool TryGet(TType type, [MaybeNullWhen(false)] out TProduct product) => _products.TryGetValue(type, out product);

    /// <summary>Calls back for each key registered now, then for each one registered later, until the handle ends.</summary>
    public IDisposable ForEachKey(Action<TType> action)
    {
        var later = _products.ObserveAdd().Subscribe(added => action(added.Key));
        foreach (var (type, _) in _products)
        {
            action(type);
        }

        return later;
    }
}
