/*
 * Answers a purchase message by running a chain of checks, and takes payment and unlocks the skin
 * only when all of them pass. A refusal comes back as text and is logged, with wallet and skins
 * unchanged. ConfirmDecorationController sends the same message to obtain free skins.
 */
namespace Verdimere.Garden;

/// <summary>Sells a skin that its decoration offers.</summary>
public sealed class BuyDecorationController : BaseController
{
    public BuyDecorationController() => Subscribe<BuyDecorationMsg>(message =>
    {
        if (TryBuy(message.TypeId, message.AssetId) is { } refusal)
        {
            Log.Error(refusal);
        }
    });

    /// <summary>Null when the skin was bought, else why not.</summary>
    private static string? TryBuy(string typeId, string assetId)
    {
        if (Game.Player.Decorations.FindByTypeId(typeId) is not { } decoration)
        {
            return $"Can't find decoration:{typeId}";
        }

        var offered = decoration.AvailableSkins.FindByTypeId(assetId);
        // Only an unlocked skin stops here; one that is not offered at all gives null and is
        // refused further down.
        if (offered is { Locked.Value: false })
        {
            return $"Asset already existing, decorationId: {typeId}, assetId: {assetId}";
        }

        if (DecorationsHelper.FindConfig(typeId) is null)
        {
            return $"Can't find decoration config:{typeId}";
        }

        if (offered is null || DecorationsHelper.FindSkin(assetId) is null)
        {
            return $"Can't find decoration's asset, decorationId: {typeId}, assetId: {assetId}";
        }

        DecorationsHelper.GetAssetPrice(Game.Player.Decorations, typeId, assetId, out var price, out var isHC);
        var wallet = DecorationsHelper.Wallet(isHC);
        // A balance equal to the price is enough: 50 buys a skin for 50, and a price of 0 passes
        // with an empty wallet.
        if (wallet.Value < price)
        {
            return $"Not enough {(isHC ? "HardCurrency" : "SoftCurrency")} to buy decoration asset";
        }

        wallet.Spend(price, CurrencyActionSource.decorations);
        DecorationsHelper.UnlockSkin(decoration, assetId);
        return null;
    }
}
