/*
 * Once key 6200 is triggered and the garden window is active, points a hand at the sundry target,
 * then ends through step 6210, which shows no hand, shade or popup.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Leads to the Coffee Cart.</summary>
public sealed class CoffeeCartTriggeredTutorialController() : BaseTriggeredTutorialController(6200, typeof(GardenWindow))
{
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        6200 => Row<TopBarWindow>(step, "GardenClickCafeTutorialStep", next: 6210, popupY: -600) with
        {
            TargetName = nameof(PoEType.sundry),
            ShowShade = false,
        },
        6210 => Row<TopBarWindow>(step, "LastTutorialStep", next: End) with { ShowHand = false, ShowShade = false },
        _ => default,
    };
}
