using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>Answers a tap on an empty plot, once the tutorial is over, with the herbarium's page of a plant that can be planted.</summary>
public sealed class EmptyPlotController : BaseController
{
    // Taps are heard only from the end of the tutorial on, and from then without a restart.
    public EmptyPlotController() =>
        Game.Player.Funnel.FinishedTutorial.Where(isFinished => isFinished).Subscribe(_ => Subscribe<OnClickEmptyPlotMsg>(_ => OnClickEmptyPlot()));

    private static void OnClickEmptyPlot()
    {
        if (PoEHelper.IsLock(PoEType.BottomBar) || Game.ConfigManager.Get<PlantsConfig>().Plants.Find(CanPlant) is not { } plant)
        {
            Game.Messenger.SendMessage(new FailedGardenClickMsg("floating_msg_no_plant"));
            return;
        }

        Game.WindowsManager.Open<HerbariumWindow, HerbariumWindowParam>(new HerbariumWindowParam(plant.UniqueId, HerbariumOpenMode.Plants));
    }

    private static bool CanPlant(PlantConfig plant)
    {
        var player = Game.Player;
        var isHidden = player.HideLockedPlantRecipes.Value && !RecipeHelper.IsRecipeUnlocked(player.HistoricalData, plant.UniqueId);
        return !isHidden && plant.ReqResources.All(id => InventoryHelper.GetTotalAmount(player.Inventory, id).Value > 0);
    }
}
