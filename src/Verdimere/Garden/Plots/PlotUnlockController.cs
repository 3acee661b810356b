/*
 * Answers UnlockPlotMsg by checking the plot, its level and the wallet, then takes the price,
 * opens the plot and announces the sale.
 */
namespace Verdimere.Garden;

/// <summary>Sells a locked plot to a player who has its level and its price.</summary>
public sealed class PlotUnlockController : BaseController
{
    public PlotUnlockController() => Subscribe<UnlockPlotMsg>(OnPlotClick);

    private static void OnPlotClick(UnlockPlotMsg message)
    {
        // Every check comes before the spending, so a refused request costs nothing, and a
        // repeated one finds the plot open and stops here. A negative UnlockHCPrice bars the sale
        // even of a plot priced in coins.
        if (Game.Player.Plots.FindById(message.Id) is not { Locked.Value: true } plot ||
            PlotHelper.FindConfig(message.Id) is not { UnlockHCPrice: >= 0 } config ||
            !PlotHelper.IsLevelReached(config) ||
            !PlotHelper.CanAfford(config))
        {
            return;
        }

        PlotHelper.Wallet(config).Spend(PlotHelper.Price(config), CurrencyActionSource.unlock_plot);
        Unlock(plot);
        Game.Messenger.SendMessage(new PlotUnlockedMsg(config.UnlockPrice, config.UnlockHCPrice));
    }

    /// <summary>
    /// Opens a plot without payment; PlotView follows through its subscription to Locked.
    /// </summary>
    public static void Unlock(PlotData plot)
    {
        plot.Locked.Value = false;
        Game.WindowsManager.CloseIfActive<PlotsContextMenuWindow>();
    }
}
