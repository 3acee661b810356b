using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Waits for the wanted plant, or any, to be planted, and offers help only after a while.</summary>
public sealed class PlantFreePlayTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Subscribe<PlantPlantMsg>(OnPlantPlanted);
        InitPopup();
        InitLocks();
        After(StepData.DelayStepStart, () =>
        {
            InitPopup(StepData.ClickAnywhereToSkip);
            ShowHandAndShade();
        });
    }

    private void OnPlantPlanted(PlantPlantMsg planting)
    {
        if (string.IsNullOrEmpty(StepData.TargetName) || StepData.TargetName == planting.TypeId)
        {
            EndStep();
        }
    }
}
