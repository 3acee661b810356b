namespace Verdimere.Tutorial;

/// <summary>Notices a step that the player can no longer do, so that it never holds them for good.</summary>
public static class StrandedStepWatch
{
    private const float CheckInterval = 0.25f;

    /// <summary>Longer than any pan or entrance that keeps a step's target out of reach.</summary>
    private const float Patience = 3;

    private static readonly LayerType[] Interruptions =
        [LayerType.Fading, LayerType.Loading, LayerType.HardCurrencyPopUp];

    private static bool IsInterrupted => !Game.QueueManager.IsIdle || Interruptions.Any(Game.WindowsManager.IsHeld);

    private static TutorialView View => Game.Scene.Children.OfType<TutorialView>().Single();

    /// <summary>Calls a lesson off once its step can no longer be done.</summary>
    /// <param name="callOff">Ends the lesson early; its step has been taken away by then.</param>
    /// <returns>Ends the watch.</returns>
    public static IDisposable Start(Action callOff)
    {
        var view = View;
        return Start(() => view.IsStranded, () =>
        {
            Log.Info($"TT :: Step {view.CurrentStep} can no longer be done.");
            view.Dismiss();
            callOff();
        });
    }

    /// <summary>Calls back once the step has been stranded for a while, with nothing else on the way.</summary>
    /// <returns>Ends the watch.</returns>
    public static IDisposable Start(Func<bool> isStranded, Action onStranded)
    {
        var strandedFor = 0f;
        return View.Every(CheckInterval, () =>
        {
            strandedFor = isStranded() && !IsInterrupted ? strandedFor + CheckInterval : 0;
            if (strandedFor >= Patience)
            {
                strandedFor = 0;
                onStranded();
            }
        });
    }
}
