/*
 * Turns the end of a plant's growing time into its ripe flag. Plots present at the start and plots
 * added later are followed alike; a growing plant set on one gets a timer, whose
 * PlantHarvestReadyMsg comes back here.
 */
namespace Verdimere.Garden;

/// <summary>Ripens the plants: re-arms the timer of each growing one, and marks it ripe when that fires.</summary>
public sealed class PlantsController : BaseController
{
    public PlantsController()
    {
        Subscribe<PlantHarvestReadyMsg>(OnPlantHarvestReady);
        Game.Player.Plots.ObserveAdd().Subscribe(added => Follow(added.Value));
        foreach (var plot in Game.Player.Plots)
        {
            Follow(plot);
        }
    }

    /// <summary>
    /// Follows the plot and not one plant, so replanting registers a new timer; an emptied plot
    /// reports null.
    /// </summary>
    private static void Follow(PlotData plot) => plot.Plant.Subscribe(OnPlantAdded);

    private static void OnPlantAdded(PlantData? plant)
    {
        if (plant is null)
        {
            return;
        }

        if (PlantHelper.FindConfig(plant.TypeId) is not { } config)
        {
            Log.Error($"Can't find plant config id:{plant.TypeId}");
        }
        else if (!plant.HarvestReady.Value && !PlantHelper.IsPerish(plant, config))
        {
            Game.Progressable.Register(plant.Time, new PlantHarvestReadyMsg(plant.Id));
        }
    }

    private static void OnPlantHarvestReady(PlantHarvestReadyMsg message)
    {
        // If the plant is no longer on a plot when its message arrives, the message has no effect.
        if (PlantHelper.TryFindPlantById(Game.Player.Plots, message.Id, out var plant))
        {
            plant.HarvestReady.OnNext(true);
        }
    }
}
