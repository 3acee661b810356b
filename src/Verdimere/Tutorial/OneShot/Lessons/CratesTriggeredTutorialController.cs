/*
 * Plays five steps, 2130 to 2170, once its key is triggered and the garden window is active. Each
 * completed step sends the row named by its next id, until End closes the lesson.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Leads to the crate store, has the player take a crate, and shows how to swipe back to the nursery.</summary>
public sealed class CratesTriggeredTutorialController() : BaseTriggeredTutorialController(2130, typeof(GardenWindow))
{
    /// <summary>
    /// The last two rows pass no popupY, so they show no popup. Only 2140 belongs to the store's
    /// window; the others use the top bar.
    /// </summary>
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        2130 => Row<TopBarWindow>(step, "GardenClickCratesTimersTutorialStep", next: 2140, popupY: -361) with
        {
            TargetName = nameof(PoEType.Crates),
        },
        2140 => Row<CrateStoreWindow>(step, "StoreCrateClickTutorialStep", next: 2150, popupY: -440) with
        {
            TargetName = "",
            ShowShade = false,
        },
        2150 => Row<TopBarWindow>(step, "ClickHomeStoresTutorialStep", next: 2160, popupY: -640) with
        {
            TargetName = "OpenGarden",
            ShowBackButton = true,
            DelayStepStart = 1,
        },
        2160 => Row<TopBarWindow>(step, "SwipeCameraTutorialStep", next: 2170),
        2170 => Row<TopBarWindow>(step, "GardenClickNurseryAnywhereTutorialStep", next: End) with { ShowShade = false },
        _ => default,
    };
}
