/*
 * Waits for either of two basket messages to report it opened, by a click or by its state.
 */
using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>Points at the basket until the player opens it.</summary>
public sealed class InventoryInteractionTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Target = StepTargets.Anchored(TutorialAnchorType.BoardInventoryButton);
        InitLocks();
        // Heard from before the delay, so an early opening also ends the step.
        EndOn<InventoryViewStateChangedMsg>(basket => basket.IsClicked);
        EndOn<BoardInventoryStateChanged>(basket => basket.IsOpened);
        After(StepData.DelayStepStart, () =>
        {
            InitPopup();
            ShowHandAndShade();
        });
    }
}
