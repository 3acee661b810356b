namespace Verdimere.Tutorial;

/// <summary>A popup whose text, hand and ways to close it are all set by the step's row.</summary>
public sealed class AllInOneTutorialStep : StandalonePopupStep
{
    public override void StartStep(TutorialStepStartMsg step)
    {
        Card.Show(step.PopupMessage, step.PopupPosition, step.PortraitAsset);
        (Card.Active, OkButton.Active, Background.Interactable) = (step.ShowPopup, step.ShowPopupButton, step.ClickableAnywhereToClose);
        if (step.ShowHand)
        {
            Add(new TutorialHandControl()).ShowHand(OkButton);
        }
    }
}
