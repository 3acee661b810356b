namespace Verdimere.Tutorial;

/// <summary>Points at the pin in the popup that tells where an ingredient comes from, until a window closes.</summary>
public sealed class ClickPinFromHintButtonTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart() => After(StepData.DelayStepStart, () =>
    {
        Target = StepTargets.Anchored(TutorialAnchorType.PinFromHint);
        InitPopup();
        ShowHandAndShade(fadeShade: false);
        Subscribe<WindowCloseEvent>(_ => EndStep());
    });
}
