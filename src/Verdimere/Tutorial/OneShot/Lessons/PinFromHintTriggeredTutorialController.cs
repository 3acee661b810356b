using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Shows how to find out where an ingredient comes from, and to pin its plant.</summary>
public sealed class PinFromHintTriggeredTutorialController() : BaseTriggeredTutorialController(9100, typeof(GardenWindow))
{
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        9100 => Row<TopBarWindow>(step, "ClickMissingHerbariumResourceTutorialStep", next: 9110, popupY: 0) with
        {
            ShowShade = false,
            HidePlantIndicator = true,
        },
        9110 => Row<TopBarWindow>(step, "ClickPinFromHintButtonTutorialStep", next: End, popupY: 300) with
        {
            DelayStepStart = 0.2f,
            HidePlantIndicator = true,
        },
        _ => default,
    };
}
