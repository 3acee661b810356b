/*
 * Registers itself as a purchase delegate when it starts, and on a click buys the product whose id
 * is its own caption. A completed purchase adds a fixed number of gems; the other callbacks only
 * write to the log.
 */
using Verdimere.Shop;

namespace Verdimere.Debug;

/// <summary>A button for trying out the store. While it exists every purchase, of whatever product, also brings gems.</summary>
public sealed class TempAddDiamond : TextButton, IPurchaseDelegate
{
    private const int Gems = 175;

    public TempAddDiamond(string testPurchaseId)
        : base(testPurchaseId)
    {
    }

    public void OnInitializeSuccess() => Log.Info("OnInitializeSuccess");

    public void OnInitializeFailure(string reason) => Log.Info($"OnInitializeFailure {reason}");

    public void OnPurchaseComplete(string productId)
    {
        Log.Info($"OnPurchaseComplete {productId}");
        // The product id is not checked, so the amount is the same for each product.
        Game.Player.HardCurrency.Add(Gems, CurrencyActionSource.hardcoded);
    }

    public void OnPurchaseFailure(string productId, OrvanePurchaseFailureReason reason, string? transactionId) =>
        Log.Info($"OnPurchaseFailure {productId} {reason}");

    protected override void OnStart()
    {
        OrvaneTrumo.RegisterPurchaseDelegate(this);
        // The caption is read at the click, so changing Text later changes what is bought.
        Clicked += () =>
        {
            Log.Info($"Purchasing for {Text}");
            OrvaneTrumo.Purchase(Text);
        };
    }
}
