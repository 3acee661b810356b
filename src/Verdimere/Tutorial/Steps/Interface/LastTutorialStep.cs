namespace Verdimere.Tutorial;

/// <summary>Ends as it starts; it is there for what its row saves or triggers.</summary>
public sealed class LastTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart() => EndStep();
}
