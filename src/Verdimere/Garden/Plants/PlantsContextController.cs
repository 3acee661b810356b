/*
 * Prices the time a plant still needs and, on request, takes the gems and ripens it. The price is
 * worked out again when the request arrives, so it can differ from one shown earlier.
 */
namespace Verdimere.Garden;

/// <summary>Ripens a growing plant at once, for gems.</summary>
public sealed class PlantsContextController : BaseController
{
    public PlantsContextController() => Subscribe<SpeedupPlantMessage>(OnSpeedupPlant);

    public static int SpeedupPrice(PlantData plant) => TimeSpanHelper.GetHardCurrencyRequirement(plant.Time.LeftTime().TotalSeconds);

    private static void OnSpeedupPlant(SpeedupPlantMessage message)
    {
        if (!PlantHelper.TryFindPlantById(Game.Player.Plots, message.PlantId, out var plant))
        {
            throw new InvalidOperationException("Plant not found");
        }

        var price = SpeedupPrice(plant);
        if (Game.Player.HardCurrency.Value < price)
        {
            throw new InvalidOperationException("Not enough hard currency to speedup plant");
        }

        // Withdraws the ready message registered for this plant, as the same message is sent by
        // hand below.
        Game.Progressable.TryReject<PlantHarvestReadyMsg>(plant.Id);
        Game.Player.HardCurrency.Spend(price, CurrencyActionSource.speed_plants);
        plant.Time = Game.TimeManager.Now;
        // PlantsController hears this and sets the ripe flag, just as when the timer runs out.
        Game.Messenger.SendMessage(new PlantHarvestReadyMsg(plant.Id));
        Game.Messenger.SendMessage(new PlantSpeedupActivatedMsg(plant.TypeId, price));
    }
}
