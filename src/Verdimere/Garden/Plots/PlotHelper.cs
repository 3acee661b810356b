/*
 * Looks up a plot's config and derives from it the level check, price and wallet that the sign,
 * the menu and the sale share.
 */
namespace Verdimere.Garden;

/// <summary>The rules of buying a plot.</summary>
public static class PlotHelper
{
    public static PlotConfig? FindConfig(int plotId) => Game.ConfigManager.Get<PlotsConfig>().Plots.FindById(plotId);

    public static bool IsLevelReached(PlotConfig config) => Game.Player.Progression.Level >= config.UnlockLevel;

    /// <summary>
    /// CostsGems picks both the price here and the purse in Wallet, so the two stay in one
    /// currency.
    /// </summary>
    public static int Price(PlotConfig config) => config.CostsGems ? config.UnlockHCPrice : config.UnlockPrice;

    public static ReactiveCurrency Wallet(PlotConfig config) => config.CostsGems ? Game.Player.HardCurrency : Game.Player.SoftCurrency;

    public static bool CanAfford(PlotConfig config) => Wallet(config).Value >= Price(config);
}
