namespace Verdimere.Shop;

/// <summary>How the store treats a product.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
