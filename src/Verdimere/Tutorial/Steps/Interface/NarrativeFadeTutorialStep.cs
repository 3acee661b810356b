namespace Verdimere.Tutorial;

/// <summary>Covers the screen with two lines of narration until the player taps. It stays behind, with nothing left to do.</summary>
public sealed class NarrativeFadeTutorialStep : Node, ITutorialStep
{
    public void StartStep(TutorialStepStartMsg step)
    {
        Game.Messenger.SendMessage(new StartFadeInMsg(HideIcon: true, step.PopupMessage ?? "", step.TargetName ?? ""));
        this.Delay(step.DelayStepStart, () => this.OnNextTap(() =>
        {
            Game.Messenger.SendMessage(new StartFadeOutMsg());
            Game.Messenger.SendMessage(new TutorialStepComplete(step.Step));
        }));
    }

    /// <summary>It stays: only its tap lifts the fade.</summary>
    public void ClearStep()
    {
    }
}
