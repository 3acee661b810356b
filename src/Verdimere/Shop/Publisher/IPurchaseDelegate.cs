/*
 * Names the reasons for a failed purchase and defines the callbacks through which StoreFront
 * reports the store's start and each purchase's result.
 */
namespace Verdimere.Shop;

public enum OrvanePurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    IAPValidationFailed,
    IAPValidationAbortedEmptyReceipt,
    Unknown,
}

/// <summary>Hears what the store has to say.</summary>
public interface IPurchaseDelegate
{
    void OnInitializeSuccess();

    void OnInitializeFailure(string reason);

    void OnPurchaseComplete(string productId);

    /// <summary>
    /// StoreFront passes null as the transactionId, so implementations must manage without it.
    /// </summary>
    void OnPurchaseFailure(string productId, OrvanePurchaseFailureReason reason, string? transactionId);
}
