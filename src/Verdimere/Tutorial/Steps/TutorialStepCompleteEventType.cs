namespace Verdimere.Tutorial;

/// <summary>How a tutorial step comes to its end.</summary>
public enum TutorialStepCompleteEventType
{
    Merge = 0,
    Generic = 1,
    UIClick = 2,
    TutorialClick = 3,
    OpenWindow = 4,
    CloseWindow = 5,
    None = 6,
}
