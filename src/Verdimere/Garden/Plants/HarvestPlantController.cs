/*
 * Handles a harvest click in one pass: check the plant, pay out, update its state, then schedule
 * what comes next through Game.Progressable. A plant with harvests left gets a new ripening time,
 * an exhausted one a delayed removal. HarvestReady is cleared on the way, so a repeated click is
 * ignored.
 */
using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>Puts a ripe plant's products into the basket, then lets it grow again or, after its last harvest, perish.</summary>
public sealed class HarvestPlantController : BaseController
{
    public HarvestPlantController() => Subscribe<ClickHarvestPlantMsg>(OnHarvestPlant);

    private static void OnHarvestPlant(ClickHarvestPlantMsg message)
    {
        if (!PlantHelper.TryFind(message.Id, out var plant, out var config) || !plant.HarvestReady.Value)
        {
            return;
        }

        Game.Messenger.SendMessage(new HarvestPlantSuccessMsg(plant.Id));
        var products = PlantHelper.CurrentRankProducts(plant, config) ?? [];
        // Rounded down per product: 7 units over 2 products give 3 each, and the event at the end
        // reports 6.
        var each = PlantHelper.CurrentRankProductsCount(plant, config);
        foreach (var product in products)
        {
            InventoryHelper.AddToInventory(Game.Player.Inventory, product, each);
        }

        // Counted before IsPerish is asked, which compares with >=: with Harvests at 3, the third
        // harvest is the last.
        plant.Harvest.Value++;
        plant.HarvestReady.Value = false;
        var now = Game.TimeManager.Now;
        if (!PlantHelper.IsPerish(plant, config))
        {
            plant.Time = now.AddSeconds(config.HarvestInterval);
            Game.Progressable.Register(plant.Time, new PlantHarvestReadyMsg(plant.Id));
        }
        else if (!Game.Progressable.TryGet<RemovePerishPlantMsg>(plant.Id, out _))
        {
            Game.Progressable.Register(
                now.AddSeconds(Game.Constants.AUTO_HARVEST_DELAY), new RemovePerishPlantMsg(plant.Id, message.WorldPosition));
        }

        Game.Messenger.SendMessage(new HarvestPlantEvent(each * products.Length, plant.Harvest.Value, products, plant.TypeId));
    }
}
