using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Points at the first rose bush, so that it is not left unpicked.</summary>
public sealed class HarvestRoseTriggeredTutorialController() : BaseTriggeredTutorialController(2000, typeof(GardenWindow))
{
    /// <summary>The one row, whatever the id.</summary>
    public override TutorialStepStartMsg GetStepInfo(int step) =>
        Row<TopBarWindow>(TutorialKey, "ClickRoseBushTutorialStep", next: End) with
        {
            ShowShade = false,
            ClickableAnywhereToClose = true,
            FreeRoam = true,
            DelayStepStart = 3,
            TargetPlant = "rosebush",
        };
}
