using System.Globalization;

namespace Verdimere.Tutorial;

/// <summary>Turns the description of a step into its view, one at a time, after the dialogue that leads up to it.</summary>
public sealed class TutorialView : Node
{
    // Above the parts of the screens and the smaller popups, under the guide's popup.
    private const int StepSortOrder = 80;

    private readonly HashSet<string> _requestedDialogues = [];
    private ITutorialStep? _lastTutorialStep;
    private TutorialStepStartMsg _waitingStep;
    private string? _waitingDialogueId;

    /// <summary>The step that was asked for last, until it is complete or its tutorial ends.</summary>
    public int? CurrentStep { get; private set; }

    /// <summary>Whether the step cannot be done, or waits for a dialogue that is not coming.</summary>
    public bool IsStranded => _lastTutorialStep is null
        ? _waitingDialogueId is null || Game.QueueManager.IsIdle
        : _lastTutorialStep is PopupTutorialStep { IsStranded: true };

    public static bool IsLoadedToView => Game.Scene.Children.Any(child => child is TutorialView);

    public static void LoadToGame()
    {
        if (!IsLoadedToView)
        {
            Game.Scene.Add(new TutorialView());
        }
    }

    /// <summary>Takes the step and the guide's popup away, without completing anything.</summary>
    public void Dismiss()
    {
        Clear();
        Game.Messenger.SendMessage(new DisplayPemmaPopupMsg(false));
    }

    protected override void OnCreate()
    {
        this.Listen<TutorialStepStartMsg>(OnNewTutorialStep);
        this.Listen<TutorialStepComplete>(complete => CurrentStep = complete.StepId == CurrentStep ? null : CurrentStep);
        this.Listen<TutorialEndedEvent>(_ => Clear());
        this.Listen<TutorialBlockPlantsMsg>(SetPlantInteractability);
        this.Listen<DialogueFinishedMsg>(OnDialogueFinished);
        this.Listen<TriggerDialogueMsg>(request => _requestedDialogues.Add(request.DialogueId));
    }

    // A dialogue that an earlier run asked for, and was closed in, never comes again.
    private string? FindComingDialogue(int step) =>
        TriggersHelper.Rows.FirstOrDefault(row => !string.IsNullOrEmpty(row.DialogueId) && LeadsTo(row, step)) is { DialogueId: { } id } row
        && !Game.Player.HistoricalData.FinishedDialogue.Contains(id)
        && (_requestedDialogues.Contains(id) || !TriggersHelper.HasFired(row.TriggerId))
            ? id
            : null;

    private static bool LeadsTo(TriggerConfig row, int step) =>
        row.Tutorial == step || (int.TryParse(row.Parameter, CultureInfo.InvariantCulture, out var id) && id == step);

    private void OnNewTutorialStep(TutorialStepStartMsg step)
    {
        Clear();
        CurrentStep = step.Step;
        if (FindComingDialogue(step.Step) is { } dialogueId)
        {
            (_waitingStep, _waitingDialogueId) = (step, dialogueId);
        }
        else
        {
            StartStep(step, nameof(OnNewTutorialStep));
        }
    }

    private void OnDialogueFinished(DialogueFinishedMsg finished)
    {
        if (finished.DialogueId == _waitingDialogueId)
        {
            StartStep(_waitingStep, nameof(OnDialogueFinished));
        }
    }

    private void StartStep(TutorialStepStartMsg step, string context)
    {
        try
        {
            // A lesson that starts away from its window waits in it for the player, also before they have ever been there.
            var window = (step.WindowType is null ? null : Game.WindowsManager.Load(step.WindowType))
                ?? throw new InvalidOperationException($"{step.WindowType?.Name} cannot be built.");

            var view = TutorialStepAssets.Create(step.StepAssetName)?.Stretched()
                ?? throw new InvalidOperationException($"Tutorial/{step.StepAssetName} has no view.");
            view.SortOrder = Math.Max(StepSortOrder, window.SortOrder + 1 ?? 0);
            _lastTutorialStep = (ITutorialStep)window.Container.Add(view);
            context = "LastTutorialStep";
            _lastTutorialStep.StartStep(step);
        }
        catch (Exception)
        {
            Game.Messenger.SendMessage(new TutorialErrorMsg(step.Step, Name, context));
        }
    }

    private void Clear()
    {
        var last = _lastTutorialStep;
        (_lastTutorialStep, _waitingStep, _waitingDialogueId, CurrentStep) = (null, default, null, null);
        if (last is Node { IsDestroyed: false })
        {
            last.ClearStep();
        }
    }

    private void SetPlantInteractability(TutorialBlockPlantsMsg message)
    {
        Game.Messenger.SendMessage(new SetClickableGOInteractionMsg(message.State));
        if (_waitingStep.HidePlantIndicator)
        {
            StepLocks.ShowPlantIndicators(message.State);
        }
    }
}
