namespace Verdimere.Tutorial;

/// <summary>A popup with a text and ways to close it that are fixed, whatever the step's row says.</summary>
public sealed class ShowPopupTutorialStep(string textKey) : StandalonePopupStep
{
    public bool ShowButton { get; init; }

    public bool ClickAnywhereToClose { get; init; }

    /// <summary>The seconds after which it closes itself, if above 0.</summary>
    public float Timeout { get; init; } = -1;

    public override void StartStep(TutorialStepStartMsg step)
    {
        Card.Show(Texts.Get(textKey), Vector2.Zero, TutorialPortraitAsset.pemma);
        (OkButton.Active, Background.Interactable) = (ShowButton, ClickAnywhereToClose);
        if (Timeout > 0)
        {
            this.Delay(Timeout, FinishStep);
        }
    }
}
