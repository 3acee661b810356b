namespace Verdimere.Tutorial;

/// <summary>A click step whose shade is there from the first frame.</summary>
public sealed class UIClickWithShadeTutorialStep : UIClickTutorialStep
{
    protected override void OnStepStart()
    {
        base.OnStepStart();
        Spotlight.ShowShade(true, fade: false);
    }
}
