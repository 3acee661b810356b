/*
 * Adds a camera hold to the locks of a popup step: InitLocks takes it and RemoveLocks gives it
 * back through ReleaseCamera, which a derived step can override to let go later.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>A step in the garden, which holds the camera still unless the player may roam.</summary>
public abstract class GardenTutorialStep : PopupTutorialStep
{
    protected static void PanToNursery() => Game.GardenCamera.MoveCamera(GardenPage.Nursery, 1, force: true);

    protected override void InitLocks()
    {
        base.InitLocks();
        StepLocks.BlockCamera(StepData, true);
    }

    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        ReleaseCamera();
    }

    protected virtual void ReleaseCamera() => StepLocks.BlockCamera(StepData, false);

    /// <summary>
    /// For a harvest that may be skipped, a perished plant of the required type also counts as met.
    /// </summary>
    protected override bool AreRequirementsMet() =>
        base.AreRequirementsMet()
        || (StepData is { SkipIfRequirementsAreMet: true, PlantInteractionType: PlantInteractionType.Harvest }
            && PlantHelper.FindPlant(Game.Player.Plots, IsSpent) is not null);

    private bool IsSpent(PlantData plant) => plant.TypeId == StepData.GardenRequiredType && PlantHelper.IsPerish(plant);
}
