namespace Verdimere.Tutorial;

/// <summary>Shows the hand until the player taps, wherever that is.</summary>
public sealed class GardenClickAnywhereTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart()
    {
        Spotlight.ShowHand(true);
        Keep(this.OnNextTap(EndStep));
    }
}
