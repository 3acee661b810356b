/*
 * Once its key is triggered and the garden window is active, leads into the tool shed, back out of
 * its board, and on to the nursery, in steps 6000 to 6020.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Shows that a recipe can need things from two boards.</summary>
public sealed class ToolShedTriggeredTutorialController() : BaseTriggeredTutorialController(6000, typeof(GardenWindow))
{
    /// <summary>
    /// Row 6020 passes no popupY, so ShowPopup stays false; setting PopupPosition does not turn it
    /// on.
    /// </summary>
    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        6000 => Row<TopBarWindow>(step, "GardenClickToolShedTutorialStep", next: 6010, popupY: -440) with
        {
            TargetName = nameof(PoEType.tool_shed),
        },
        6010 => Row<BoardWindow>(step, "ClickHomeFromShedTutorialStep", next: 6020, popupY: -600) with
        {
            ShowShade = false,
            ShowBackButton = true,
            DelayStepStart = 1,
            TargetPlant = "sunflower5",
        },
        6020 => Row<TopBarWindow>(step, "GardenClickNurseryTutorialStep", next: End) with
        {
            TargetName = nameof(PoEType.nursery),
            ShowShade = false,
            EndStepEarly = true,
            PopupPosition = new Vector2(0, -600),
        },
        _ => default,
    };
}
