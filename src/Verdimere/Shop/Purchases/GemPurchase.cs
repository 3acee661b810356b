namespace Verdimere.Shop;

/// <summary>What every offer for gems does first when it is taken up.</summary>
internal static class GemPurchase
{
    public static bool IsAffordableOrOpenShop(int price, CurrencyActionSource source) =>
        ShopUtils.IsAffordableOrOpenShop(Game.Player.HardCurrency, price, source);
}
