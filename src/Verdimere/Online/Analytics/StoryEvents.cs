/*
 * Reports tutorials and dialogues. The start and end of a tutorial go out as standard events, its
 * steps as custom ones, with an extra attribution milestone for one particular step.
 */
using Verdimere.Tutorial;

namespace Verdimere.Online;

/// <summary>The tutorials and the dialogues.</summary>
internal sealed class StoryEvents : AnalyticEvents
{
    public StoryEvents(AnalyticManager manager)
        : base(manager)
    {
        On<TutorialStartedEvent>(_ => TrackStandard("tutorial_begin"));
        On<TutorialStepComplete>(step => OnStepComplete(step.StepId));
        On<TutorialEndedEvent>(_ => TrackStandard("tutorial_complete"));
        Report<TutorialErrorMsg>("TutorialError", error =>
            [("step", error.Step), PlayerLevel, ("gameobject_name", error.ObjectName), ("context", error.Context)]);
        Report<DialogueStartMsg>("DialogueStart", dialogue => [("dialogue_id", dialogue.DialogueId)]);
        // The duration is cut to whole seconds: 12.9 becomes 12.
        Report<DialogueFinishedMsg>("DialogueComplete", dialogue =>
        [
            ("dialogue_id", dialogue.DialogueId),
            ("finished", dialogue.IsSkip ? "skip" : "normal"),
            ("time_s", (int)dialogue.DialogueDuration.TotalSeconds),
        ]);
    }

    private void OnStepComplete(int stepId)
    {
        // Step 0 is logged as an error but still reported below.
        if (stepId == 0)
        {
            Log.Error("Tutorial has experienced an error during step report");
        }

        if (stepId == Game.Constants.RESET_PROGRESS_TUTORIAL_ID)
        {
            Manager.TrackAdjustEvent(Manager.Tokens.TutorialResetStep);
        }

        // Relies on the first start having been recorded, which SessionEvents does when loading
        // completes; counted from the smallest date, the seconds would not fit an int.
        var elapsed = Game.TimeManager.Now - Player.HistoricalData.FirstTimePlayed;
        Track("Tutorial", ("step_id", stepId), ("elapsed_time", (int)elapsed.TotalSeconds));
    }
}
