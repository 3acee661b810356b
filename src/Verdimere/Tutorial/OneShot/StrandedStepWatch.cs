namespace Verdimere.Tutorial;

/// <summary>Calls a lesson off once the player can no longer do what its step asks, so that it never holds them for good.</summary>
public static class StrandedStepWatch
{
    private const float CheckInterval = 0.25f;

    /// <summary>Longer than any pan or entrance that keeps a step's target out of reach.</summary>
    private const float Patience = 3;

    private static readonly LayerType[] Interruptions =
        [LayerType.Fading, LayerType.Loading, LayerType.HardCurrencyPopUp];

    private static bool IsInterrupted => !Game.QueueManager.IsIdle || Interruptions.Any(Game.WindowsManager.IsHeld);

    /// <param name="callOff">Ends the lesson early; its step has been taken away by then.</param>
    /// <returns>Ends the watch.</returns>
    public static IDisposable Start(Action callOff)
    {
        var view = Game.Scene.Children.OfType<TutorialView>().Single();
        var strandedFor = 0f;
        return view.Every(CheckInterval, () =>
        {
            strandedFor = view.IsStranded && !IsInterrupted ? strandedFor + CheckInterval : 0;
            if (strandedFor >= Patience)
            {
                Log.Info($"TT :: Step {view.CurrentStep} can no longer be done.");
                view.Dismiss();
                callOff();
            }
        });
    }
}
