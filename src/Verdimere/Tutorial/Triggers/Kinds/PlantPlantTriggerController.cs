using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Fires when the plant that a row names is planted.</summary>
public sealed class PlantPlantTriggerController() : BaseTriggerController<PlantedNewPlantMsg>(TriggerType.plant_plant)
{
    protected override bool Filter(TriggerConfig config, PlantedNewPlantMsg message) =>
        config.Parameter == message.PlantTypeId;
}
