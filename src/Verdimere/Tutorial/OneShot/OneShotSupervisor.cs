namespace Verdimere.Tutorial;

/// <summary>A lesson has ended, in the frame before; those that had to wait for it may try again.</summary>
public readonly record struct OneShotTurnFreeMsg : IMessage;

/// <summary>Lets one lesson play at a time, and calls it off once the player can no longer do what its step asks.</summary>
public sealed class OneShotSupervisor : Node
{
    private const float CheckInterval = 0.25f;

    /// <summary>Longer than any pan or entrance that keeps a step's target out of reach.</summary>
    private const float Patience = 3;

    private static readonly LayerType[] Interruptions =
        [LayerType.Dialogues, LayerType.Fading, LayerType.Loading, LayerType.HardCurrencyPopUp];

    private IDisposable? _watch;

    public static OneShotSupervisor Current => Game.Scene.Children.OfType<OneShotSupervisor>().Single();

    public bool IsFree => _watch is null && Game.Player.Funnel.FinishedTutorial.Value;

    /// <param name="callOff">Ends the lesson early; its step has been taken away by then.</param>
    public void BeginTurn(Action callOff)
    {
        var view = Game.Scene.Children.OfType<TutorialView>().Single();
        var strandedFor = 0f;
        _watch = this.Every(CheckInterval, () =>
        {
            strandedFor = view.IsStranded && !Interruptions.Any(Game.WindowsManager.IsHeld) ? strandedFor + CheckInterval : 0;
            if (strandedFor >= Patience)
            {
                Log.Info($"TT :: Step {view.CurrentStep} can no longer be done.");
                view.Dismiss();
                callOff();
            }
        });
    }

    public void EndTurn()
    {
        _watch?.Dispose();
        _watch = null;
        this.Delay(0, () => Game.Messenger.SendMessage(new OneShotTurnFreeMsg()));
    }

    // The main tutorial ends with the same message as a lesson.
    protected override void OnCreate() => this.Listen<TutorialEndedEvent>(_ => EndTurn());
}
