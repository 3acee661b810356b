namespace Verdimere.Tutorial;

/// <summary>A step's view has done its part.</summary>
public readonly record struct TutorialStepComplete(int StepId) : IMessage;

/// <summary>Holds the board's pointing hand back, or lets it show again during a step.</summary>
public readonly record struct SetTutorialBlockMsg(bool IsBlock) : IMessage;
