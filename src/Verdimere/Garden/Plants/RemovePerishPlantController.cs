/*
 * Empties the plot of a perished plant, adds one perish product to the inventory and grants
 * experience. A repeated request finds no plant and pays nothing.
 */
using Verdimere.Board;
using Verdimere.Progress;

namespace Verdimere.Garden;

/// <summary>Clears a perished plant off its plot and pays what it leaves behind.</summary>
public sealed class RemovePerishPlantController : BaseController
{
    public RemovePerishPlantController() => Subscribe<RemovePerishPlantMsg>(OnRemovePerishPlant);

    private static void OnRemovePerishPlant(RemovePerishPlantMsg message)
    {
        if (!PlantHelper.TryFind(message.Id, out var plant, out var config) || !PlantHelper.IsPerish(plant, config))
        {
            return;
        }

        var player = Game.Player;
        // Sent while the plant is still on its plot, because PlantView reads the record to choose
        // which product to fly.
        Game.Messenger.SendMessage(new HarvestPlantSuccessMsg(plant.Id));
        InventoryHelper.AddToInventory(player.Inventory, config.PerishProductId, 1);
        player.Plots.First(plot => plot.Plant.Value == plant).Plant.Value = null;
        PlayerDataHelper.AddXp(player, config.XPPerish);
        Doobers.FlyXp(config.XPPerish, Game.GardenCamera.WorldToScreen(message.WorldPosition));
    }
}
