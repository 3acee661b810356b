namespace Verdimere.Shop;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the store sells, with its reference price.</summary>
public sealed class ProductDescriptor(string configuredId, float priceInUsd, StoreProductType type = StoreProductType.Consumable)
{
    /// <summary>The id in the only form that stores accept; the sheets must already spell it so.</summary>
    public string ProductId { get; } = string.Concat(configuredId.Select(Normalise));

    public float PriceInUSD { get; } = priceInUsd;

    public StoreProductType Type { get; } = type;

    private static char Normalise(char c, int position) =>
        char.IsLetterOrDigit(c) || (position > 0 && c is '.' or '_') ? char.ToLowerInvariant(c) : '0';
}

/// <summary>The store's catalogue.</summary>
public static class OrvaneIAPProvider
{
    public static IReadOnlyList<ProductDescriptor> GetProductDescriptor() => Game.Host.Outside.Publisher.Store.Products;
}
