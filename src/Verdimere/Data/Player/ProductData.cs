namespace Verdimere.Data;

/// <summary>An amount of one product: an entry of the basket, a line of an order, the contents of a box.</summary>
public sealed class ProductData(string typeId, int amount) : ITypeIdentity
{
    public ProductData()
        : this("", 0)
    {
    }

    public string TypeId { get; set; } = typeId;

    /// <summary>Whether the player has seen the product since it arrived.</summary>
    public BoolReactiveProperty WasSeen { get; } = new();

    public IntReactiveProperty Amount { get; } = new(amount);
}
