namespace Verdimere.Tutorial;

/// <summary>Lets one lesson play at a time, and calls it off once the player can no longer do what its step asks.</summary>
public sealed class OneShotSupervisor : Node
{
    private const float CheckInterval = 0.25f;

    /// <summary>Longer than any pan or entrance that keeps a step's target out of reach.</summary>
    private const float Patience = 3;

    private static readonly LayerType[] Interruptions =
        [LayerType.Fading, LayerType.Loading, LayerType.HardCurrencyPopUp];

    private IDisposable? _watch;
    private bool _isRepairPlaying;

    public static OneShotSupervisor Current => Game.Scene.Children.OfType<OneShotSupervisor>().Single();

    public bool IsFree => _watch is null && Game.Player.Funnel.FinishedTutorial.Value && !_isRepairPlaying && !IsRepairDue;

    private static bool IsInterrupted => !Game.QueueManager.IsIdle || Interruptions.Any(Game.WindowsManager.IsHeld);

    // The lessons hear of the garden's opening before the trigger that starts the repair does.
    private static bool IsRepairDue => TriggersHelper.Rows.Any(row =>
        row.Kind == TriggerType.restore_board && !TriggersHelper.HasFired(row.TriggerId) && TriggersHelper.IsWindowActive(row.Window)
        && Game.Boards.Find(row.Parameter ?? "") is { Restored.Value: true });

    /// <param name="callOff">Ends the lesson early; its step has been taken away by then.</param>
    public void BeginTurn(Action callOff)
    {
        var view = Game.Scene.Children.OfType<TutorialView>().Single();
        var strandedFor = 0f;
        _watch = this.Every(CheckInterval, () =>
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

    public void EndTurn()
    {
        _watch?.Dispose();
        _watch = null;
        this.Delay(0, () => Game.Messenger.SendMessage(new OneShotTurnFreeMsg()));
    }

    protected override void OnCreate()
    {
        // The main tutorial ends with the same message as a lesson.
        this.Listen<TutorialEndedEvent>(_ => EndTurn());
        this.Listen<TriggerDialogueMsg>(request =>
        {
            if (request.ConfigKind == TriggerType.restore_board)
            {
                this.StartRoutine(MakeWayForRepair());
            }
        });
    }

    // A repair takes the camera and the tab bar, and a dialogue follows it.
    private IEnumerable<Wait> MakeWayForRepair()
    {
        _isRepairPlaying = true;
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Game.QueueManager.IsIdle);
        _isRepairPlaying = false;
        Game.Messenger.SendMessage(new OneShotTurnFreeMsg());
    }
}
