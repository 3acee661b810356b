/*
 * Links the purchase delegates to the store. The first Register starts the store, OnInitialized
 * records whether it is ready, and Purchase then looks up the product and passes the store's reply
 * to Answer. Results go to all registered delegates, not just to the one that asked, so each must
 * check the product id.
 */
namespace Verdimere.Shop;

/// <summary>Starts the store for the first purchase delegate and passes its answers to all of them.</summary>
internal sealed class StoreFront(IStoreService store)
{
    private const string Tag = "IAP";

    private readonly List<IPurchaseDelegate> _delegates = [];
    private bool _isReady;

    public void Register(IPurchaseDelegate purchaseDelegate)
    {
        // Added before the store starts, because Tell reaches only listed delegates and the store
        // may answer at once.
        _delegates.Add(purchaseDelegate);
        if (_isReady)
        {
            purchaseDelegate.OnInitializeSuccess();
        }
        else if (_delegates.Count == 1)
        {
            store.Initialize(OnInitialized);
        }
    }

    public void Purchase(string productId)
    {
        if (!_isReady)
        {
            OrvaneLog.Log(Tag, "BuyProduct - StoreListener not initialized");
            // Without a ready store or a known product, the delegates hear the failure before
            // Purchase returns.
            Answer(productId, OrvanePurchaseFailureReason.PurchasingUnavailable);
        }
        else if (Find(productId) is { } product)
        {
            store.Purchase(product, failure => Answer(productId, failure));
        }
        else
        {
            Answer(productId, OrvanePurchaseFailureReason.ProductUnavailable);
        }
    }

    public string GetLocalizedPrice(string productId)
    {
        if (!_isReady)
        {
            OrvaneLog.Log(
                Tag,
                "Store Controller has not been initialized. "
                + "Don't call this method before the IPurchaseDelegate.OnInitializeSuccess callback.");
            return "";
        }

        if (Find(productId) is { } product)
        {
            return store.GetLocalizedPrice(product);
        }

        OrvaneLog.LogE(Tag, $"Store IAP Product '{productId}' not found!");
        return "";
    }

    /// <summary>
    /// The match is exact, while ProductDescriptor normalises its id: one configured as "Pack-1" is
    /// found only as "pack01".
    /// </summary>
    private ProductDescriptor? Find(string productId) => store.Products.FirstOrDefault(product => product.ProductId == productId);

    private void OnInitialized(string? failure)
    {
        // Set before the delegates are told, so that they can ask for prices or buy from within
        // OnInitializeSuccess.
        _isReady = failure is null;
        Tell(failure is null ? listener => listener.OnInitializeSuccess() : listener => listener.OnInitializeFailure(failure));
    }

    private void Answer(string productId, OrvanePurchaseFailureReason? failure)
    {
        // Paying again for something that is owned for good gives the player what they own.
        var isOwned =
            failure == OrvanePurchaseFailureReason.DuplicateTransaction && Find(productId)?.Type == StoreProductType.NonConsumable;
        // For an owned product the delegates hear of the completion first and then of the
        // duplicate as a failure.
        if (failure is null || isOwned)
        {
            Tell(listener => listener.OnPurchaseComplete(productId));
        }

        if (failure is { } reason)
        {
            Tell(listener => listener.OnPurchaseFailure(productId, reason, transactionId: null));
        }
    }

    /// <summary>
    /// Goes through a copy, since a delegate that registers another during the call would change
    /// the list and break the loop.
    /// </summary>
    private void Tell(Action<IPurchaseDelegate> news) => _delegates.ToList().ForEach(news);
}
