namespace Verdimere.Tutorial;

/// <summary>Bounces an arrow under the pinned recipe until the player has had a second to look, and taps.</summary>
public sealed class FocusOnPinnedRecipeTutorialStep : PopupTutorialStep
{
    private const float ReadingTime = 1;

    protected override void OnStepStart()
    {
        Target = StepTargets.Anchored(TutorialAnchorType.PinnedRecipe);

        // The way back is open in this step, and the next one needs the board.
        Blocker.Active = true;
        After(StepData.DelayStepStart, () =>
        {
            Add(new TutorialArrow(Target, fromAbove: false));
            Spotlight.ShowShade(true, fade: false);
            InitPopup();
            After(ReadingTime, () => Keep(this.OnNextTap(EndStep)));
        });
    }
}
