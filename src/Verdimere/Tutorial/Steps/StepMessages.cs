namespace Verdimere.Tutorial;

/// <summary>A step's view has done its part.</summary>
public readonly record struct TutorialStepComplete(int StepId) : IMessage;

/// <summary>Holds the board's pointing hand back, or lets it show again during a step.</summary>
public readonly record struct SetTutorialBlockMsg(bool IsBlock) : IMessage;

/// <summary>The player has done what the step asks; it completes a little later.</summary>
public readonly record struct TutorialStepKeyEvent : IMessage;

/// <summary>A step that is a popup of its own was closed.</summary>
public readonly record struct TutorialStepClickMsg : IMessage;

/// <summary>A step's view could not be built or started.</summary>
public readonly record struct TutorialErrorMsg(int Step, string ObjectName, string Context) : IMessage;

/// <summary>Whether the tutorial would keep the player from cancelling the choice of a plot.</summary>
public readonly record struct PlotModeTutorialOverrideMsg(bool BlockInteractionCancelPlotMode) : IMessage;
