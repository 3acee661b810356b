namespace Verdimere.Tutorial;

/// <summary>The view of one tutorial step. It watches the player, and ends itself with <see cref="TutorialStepComplete"/>.</summary>
public interface ITutorialStep
{
    void StartStep(TutorialStepStartMsg step);

    /// <summary>Takes the step away, with all that it has locked or hidden, without completing it.</summary>
    void ClearStep();
}
