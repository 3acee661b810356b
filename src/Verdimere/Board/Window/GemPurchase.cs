namespace Verdimere.Board;

/// <summary>What every offer for gems does first when it is taken up.</summary>
internal static class GemPurchase
{
    public static bool IsAffordableOrOpenShop(int price, CurrencyActionSource source)
    {
        if (Game.Player.HardCurrency.Value >= price)
        {
            return true;
        }

        Log.Info($"Too few gems for {source}");
        return false;
    }
}
