/*
 * Handles a request to plant: picks a plot, takes the ingredients, then stores a new plant record
 * and announces it. The plot is looked for before anything is paid, so a full garden costs
 * nothing.
 */
using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>Pays a plant's ingredients and sets it on the free plot with the lowest id.</summary>
public sealed class PlantPlantController : BaseController
{
    public PlantPlantController() => Subscribe<PlantPlantMsg>(OnStartPlanting);

    private static void OnStartPlanting(PlantPlantMsg message)
    {
        var player = Game.Player;
        if (player.Plots.Where(plot => !plot.Locked.Value && plot.Plant.Value is null).MinBy(plot => plot.Id) is not { } free)
        {
            Game.Messenger.SendMessage(new FailedGardenClickMsg("garden_no_plots"));
            return;
        }

        if (PlantHelper.FindConfig(message.TypeId) is not { } config || !ResourceHelper.TrySubtractProduct(player, config.ReqResources))
        {
            return;
        }

        if (RecipeHelper.PeekPinnedRecipe(player) == config.TypeId)
        {
            Game.Messenger.SendMessage(new FinishRecipeMsg());
        }

        Game.WindowsManager.Open<GardenWindow>();
        // Setting the record notifies those who follow the plot, among them PlantsController,
        // which registers the ripening timer; the message goes out after that.
        free.Plant.Value = PlantHelper.CreateNewPlantData(config);
        player.CollectionBook.Plants.FindByTypeId(config)?.PlantedCount.Value += 1;
        Game.Messenger.SendMessage(new PlantedNewPlantMsg(config.TypeId, free.Id));
    }
}
