/*
 * Goes through the plot keys of the provider and adds a PlotData where the player has none, locked
 * unless the config marks the plot as free.
 */
namespace Verdimere.Garden;

/// <summary>Gives every plot of the garden a saved record.</summary>
public sealed class PlotRegistrationController : BaseController
{
    public PlotRegistrationController() => Game.PlotsProvider.ForEachKey(OnPlotAdded);

    private static void OnPlotAdded(int plotId)
    {
        if (Game.Player.Plots.FindById(plotId) is not null)
        {
            // A record that exists is left as it is, so a bought plot is not locked again.
            return;
        }

        if (PlotHelper.FindConfig(plotId) is not { } config)
        {
            Log.Error($"Can't find plot config id:{plotId}");
            return;
        }

        Game.Player.Plots.Add(new PlotData { Id = plotId, Locked = new BoolReactiveProperty(!config.IsFree) });
    }
}
