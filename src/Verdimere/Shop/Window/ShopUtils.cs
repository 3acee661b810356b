namespace Verdimere.Shop;

/// <summary>Where the shop opens, and what brought the player there.</summary>
public readonly record struct ShopWindowParam(ShopSection Section, CurrencyActionSource Source, bool OpenByPlayer) : IWindowParam;

/// <summary>The way to the shop for a player who lacks gems or coins.</summary>
public static class ShopUtils
{
    public static void OpenShopWindow(ShopSection section, CurrencyActionSource source, bool openByPlayer)
    {
        // The tutorial holds saves back, so a purchase made in it could be lost.
        if (Game.Player.Funnel.FinishedTutorial.Value)
        {
            Game.WindowsManager.Open<ShopWindow, ShopWindowParam>(new(section, source, openByPlayer));
        }
    }

    /// <summary>Whether the purse covers the price. If not, the shop opens where that currency is sold.</summary>
    public static bool IsAffordableOrOpenShop(ReactiveCurrency purse, int price, CurrencyActionSource source)
    {
        if (purse.Value >= price)
        {
            return true;
        }

        var section = purse.CurrencyType == ReactiveCurrency.Gems ? ShopSection.DealsSc : ShopSection.SoftCurrencySc;
        OpenShopWindow(section, source, openByPlayer: true);
        return false;
    }
}
