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
            ShowArrow();
            Spotlight.ShowShade(true);
            InitPopup();
            After(ReadingTime, () => Keep(this.OnNextTap(EndStep)));
        });
    }

    private void ShowArrow()
    {
        var holder = Add(new Node("Arrow"));
        holder.CanvasPosition = Target?.Invoke()?.CanvasBounds.PointAt(Anchor.Bottom) ?? CanvasCenter;
        holder.Add(new ArrowAnimationHandler { ArrowYMin = -140, ArrowYMax = -95 }.At(0, -140)).Add(new Image(Icons.ArrowUp).Sized(140));
    }
}
