namespace Verdimere.Shop;

/// <summary>The outcome of a purchase. The id is the one that was asked for; the reason means nothing on success.</summary>
public delegate void PurchaseCallback(bool success, string productId, OrvanePurchaseFailureReason reason);

/// <summary>The only way to buy anything for real money: one pending purchase at a time, answered once.</summary>
public sealed class InAppPurchaseManager : IPurchaseDelegate
{
    private (string ProductId, PurchaseCallback Callback)? _pending;

    public InAppPurchaseManager() => OrvaneTrumo.RegisterPurchaseDelegate(this);

    /// <summary>A request made while another waits takes its place; the earlier caller is never answered.</summary>
    public void Purchase(string productId, PurchaseCallback callback)
    {
        _pending = (productId, callback);

        // Unanswered, the caller's busy indicator would cover its window, close button and all, for good.
        try
        {
            OrvaneTrumo.Purchase(productId);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Finish(success: false, OrvanePurchaseFailureReason.Unknown);
        }
    }

    public void ClearPurchaseData() => _pending = null;

    public void OnInitializeSuccess() => Log.Info("IAP manager initialized successfully");

    public void OnInitializeFailure(string reason)
    {
    }

    public void OnPurchaseComplete(string productId)
    {
        if (_pending is { ProductId: var attempted } && attempted != productId)
        {
            Log.Error($"The purchase succeeded for the wrong SKU. Attempted - {attempted}, Succeeded - {productId}");
        }

        Finish(success: true, OrvanePurchaseFailureReason.Unknown);
    }

    public void OnPurchaseFailure(string productId, OrvanePurchaseFailureReason reason, string? transactionId)
    {
        Log.Error($"Purchase failed for {productId}, reason - {reason}");
        Finish(success: false, reason);
    }

    private void Finish(bool success, OrvanePurchaseFailureReason reason)
    {
        if (_pending is var (productId, callback))
        {
            callback(success, productId, reason);
        }

        ClearPurchaseData();
    }
}
