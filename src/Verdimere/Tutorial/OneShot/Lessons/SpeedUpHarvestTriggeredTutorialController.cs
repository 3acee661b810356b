/*
 * Leads through four top bar steps, 8000 to 8030, once its key is triggered and the garden window
 * is active: the plant, the speed-up button, the plant again, then the hard currency.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Has the player hurry a plant along with gems, and shows where gems are sold.</summary>
public sealed class SpeedUpHarvestTriggeredTutorialController() : BaseTriggeredTutorialController(8000, typeof(GardenWindow))
{
    /// <summary>
    /// Steps 8000 and 8020 share an asset and a target plant, but only 8000 sets the SpeedUp
    /// interaction and a delay.
    /// </summary>
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        8000 => Row<TopBarWindow>(step, "ClickSunflowerTutorialStep", next: 8010, popupY: 200) with
        {
            DelayStepStart = 0.2f,
            PlantInteractionType = PlantInteractionType.SpeedUp,
            HidePlantIndicator = true,
            TargetPlant = "cottonplant",
        },
        8010 => Row<TopBarWindow>(step, "ClickSpeedUpButtonTutorialStep", next: 8020, popupY: 200) with { HidePlantIndicator = true },
        8020 => Row<TopBarWindow>(step, "ClickSunflowerTutorialStep", next: 8030, popupY: 200) with
        {
            HidePlantIndicator = true,
            TargetPlant = "cottonplant",
        },
        8030 => Row<TopBarWindow>(step, "ClickHardCurrencyTutorialStep", next: End, popupY: 500) with { HidePlantIndicator = true },
        _ => default,
    };
}
