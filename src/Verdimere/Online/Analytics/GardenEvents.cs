/*
 * Reports what the player does with plants, plots, crafted items and decorations. Most messages
 * map straight to a custom event; prices pass through one helper, so that plots and decorations
 * name their currency alike.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Online;

/// <summary>Plants, plots, crafting and decorations.</summary>
internal sealed class GardenEvents : AnalyticEvents
{
    public GardenEvents(AnalyticManager manager)
        : base(manager)
    {
        // The message brings no total, so the plants on the player's plots are counted when it is
        // handled.
        Report<PlantedNewPlantMsg>("Plant", plant =>
            [("plant_id", plant.PlantTypeId), ("total_plants", PlantHelper.PlantsCount(Player.Plots)), PlayerLevel]);
        Report<HarvestPlantEvent>("CollectProducts", harvest => [("plant_id", harvest.PlantId), ("amount", harvest.Amount), PlayerLevel]);
        Report<PlantSpeedupActivatedMsg>("SpeedPlant", plant => [("plant_id", plant.TypeId), ("hc_amount", plant.CurrencyAmount)]);
        // A second subscription to the same message sends the attribution milestone beside the
        // custom event.
        On<PlantSpeedupActivatedMsg>(_ => manager.TrackAdjustEvent(manager.Tokens.PlantSpeedUp));
        Report<PinnedNewPlantEvent>("PinPlant", pin => [("plant_id", pin.PlantId), ("source", pin.Source)]);
        // Hard currency wins when it is above zero: 5 hard gives "HC" and 5, while 0 hard and 100
        // soft gives "SC" and 100.
        Report<PlotUnlockedMsg>("UnlockPlot", plot =>
            [.. Price(plot.HardCurrency > 0 ? (plot.HardCurrency, true) : (plot.SoftCurrency, false)), PlayerLevel]);
        Report<DIYCraftedMsg>("CraftDiy", craft => [("diy_id", craft.TypeId), PlayerLevel]);
        // The message names the decoration but not its cost, so price and currency are looked up
        // here.
        Report<BuyDecorationMsg>("DecorationPurchase", skin =>
        {
            DecorationsHelper.GetAssetPrice(Player.Decorations, skin.TypeId, skin.AssetId, out var price, out var isHC);
            return [("decoration_id", skin.TypeId), .. Price((price, isHC)), PlayerLevel];
        });
        // Confirming and cancelling share one event name, and is_confirmed tells them apart.
        Report<OnConfirmDecorationMsg>("DecorationConfirm", skin => [("decoration_id", skin.TypeId), ("is_confirmed", true)]);
        Report<OnCancelDecorationMsg>("DecorationConfirm", skin => [("decoration_id", skin.TypeId), ("is_confirmed", false)]);
    }

    private static (string, object?)[] Price((int Amount, bool IsHC) price) =>
        [("currency", price.IsHC ? "HC" : "SC"), ("price", price.Amount)];
}
