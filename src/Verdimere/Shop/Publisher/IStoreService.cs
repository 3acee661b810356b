namespace Verdimere.Shop;

/// <summary>The store that takes real money.</summary>
public interface IStoreService
{
    IReadOnlyList<ProductDescriptor> Products { get; }

    bool HasActiveSubscription { get; }

    /// <summary>Calls back with null when the store is ready, or with the reason why it cannot start.</summary>
    void Initialize(Action<string?> onFinished);

    string GetLocalizedPrice(ProductDescriptor product);

    /// <summary>Calls back once: with null when the product is paid for and its receipt valid, else with the reason.</summary>
    void Purchase(ProductDescriptor product, Action<OrvanePurchaseFailureReason?> onAnswer);
}
