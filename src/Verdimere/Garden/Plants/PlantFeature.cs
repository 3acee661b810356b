namespace Verdimere.Garden;

/// <summary>The controllers of plots and of the plants on them.</summary>
public sealed class PlantFeature : FeatureBase
{
    public PlantFeature()
    {
        AddController<IncreasePlantRankController>();
        AddController<PlantPlantController>();
        AddController<HarvestPlantController>();
        AddController<PlantsController>();
        AddController<RemovePerishPlantController>();
        AddController<PlotRegistrationController>();
        AddController<PlotUnlockController>();
    }
}
