using Verdimere.Shop;

namespace Verdimere.Offline;

/// <summary>Answers for the store, the ads and the privacy screens.</summary>
internal static class LocalSheet
{
    public static void ShowPrivacy(Action? onClosed) => Game.Scene.Delay(0, () => onClosed?.Invoke());

    public static void ShowPurchase(string price, Action<OrvanePurchaseFailureReason?> onAnswer) => Game.Scene.Delay(0, () => onAnswer(null));

    public static void ShowInterstitial(Action onClosed) => Game.Scene.Delay(0, onClosed);

    public static void ShowVideo(Action<bool> onEnded) => Game.Scene.Delay(0, () => onEnded(true));
}
