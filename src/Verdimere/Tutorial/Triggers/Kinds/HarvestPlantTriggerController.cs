using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Fires when a row's plant is harvested for exactly the time that the row counts.</summary>
public sealed class HarvestPlantTriggerController() : BaseTriggerController<HarvestPlantEvent>(TriggerType.harvest_plant)
{
    protected override bool Filter(TriggerConfig config, HarvestPlantEvent message) =>
        config.Parameter == message.PlantId && IsNumber(config.Parameter2, message.HarvestedTimes);
}
