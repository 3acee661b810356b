/*
 * Runs the main tutorial as a chain of configured rows. The first garden opening picks the
 * starting step from the saved progress, and PlayTutorialAtStep sends that step's row; each
 * matching TutorialStepComplete then leads to the row's NextStep. A row whose completion type is
 * None ends the chain through TutorialEndedEvent. _row and _currentStep describe the step in play
 * and must change together, because completion checks and key-event saves read them.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Plays a new player's tutorial step by step, from the first time the garden opens.</summary>
public sealed class TutorialController : BaseController
{
    private const int AllowSavesTutorialStep = 28;
    private const int FirstStepThatKeepsGardenBlocked = 2140;

    private IDisposable? _completion;
    private IDisposable? _wayBack;
    private TutorialStepStartMsg _row;
    private int _currentStep;
    private int _startingStep;

    public TutorialController()
    {
        Game.WindowsManager.Open<PemmaPopupWindow>();
        TutorialView.LoadToGame();
        // The popup window and view are loaded even for a finished player, since one-shot lessons
        // still need them: OneShotSupervisor.BeginTurn expects exactly one TutorialView in the
        // scene.
        if (Funnel.FinishedTutorial.Value)
        {
            return;
        }

        Subscriptions.Add(Subscribe<WindowOpenEvent>(OnWindowOpen));
        Subscriptions.Add(Subscribe<TutorialEndedEvent>(_ => EndTutorials()));
        Subscriptions.Add(Subscribe<TutorialStepKeyEvent>(_ => StoreDataAfterKeyEvent()));
    }

    public bool IsRunningTutorial { get; private set; }

    private static FunnelData Funnel => Game.Player.Funnel;

    private static void SaveStepProgression(TutorialStepStartMsg row)
    {
        Funnel.SavedStep = row.SavedStep;
        // SavedStep changes in memory for each row, but a full save happens only here. A row with
        // Step 12 and SavedStep 10 is not written, while SavedStep 12 or -1 is.
        if (row.SavedStep >= row.Step || row.SavedStep < 0)
        {
            Game.DataManager.SaveAllPersistentData(ignoreTutorial: true);
            Log.Info($"TUTORIAL :: Step {row.Step} Saving step {row.SavedStep} of the tutorial");
        }
    }

    private void OnWindowOpen(WindowOpenEvent opened)
    {
        if (opened.Type == typeof(GardenWindow) && !IsRunningTutorial)
        {
            LoadTutorialStartState();
        }
    }

    private void LoadTutorialStartState()
    {
        _startingStep = Funnel.SavedStep;
        if (_startingStep == 0)
        {
            Game.Messenger.SendMessage(new TutorialStartedEvent());
            _startingStep = MainTutorialSteps.First;
        }

        // A saved step tied to a PoEType is not replayed directly: Recovery runs first, with the
        // saved step as its next.
        if (MainTutorialSteps.GetConfigData(_startingStep).PoEType != PoEType.None)
        {
            PlayTutorialAtStep(MainTutorialSteps.Recovery, _startingStep);
            return;
        }

        if (_startingStep < AllowSavesTutorialStep)
        {
            Funnel.AllowSaves.Value = false;
        }

        PlayTutorialAtStep(_startingStep);
    }

    // A step that keeps the player in a board or the market waits there; once they are out anyway, only its way in shows them back.
    private static bool HoldsThePlayerIn(in TutorialStepStartMsg row) =>
        row is { PoEType: not PoEType.None, FreeRoam: false, ShowBackButton: false, WindowType: not null };

    private void PlayTutorialAtStep(int step, int nextStep = MainTutorialSteps.NoStep)
    {
        // Both are dropped before the step changes, so neither an old completion handler nor an
        // old watch can act on the new step.
        _completion?.Dispose();
        _wayBack?.Dispose();
        (IsRunningTutorial, _currentStep) = (true, step);
        _row = MainTutorialSteps.GetConfigData(step, nextStep) with { StartingStep = _startingStep };
        Log.Info($"TUTORIAL :: Starting step #{step} - {_row.StepAssetName}");
        if (_row.CompletionEventType == TutorialStepCompleteEventType.None)
        {
            Game.Messenger.SendMessage(new TutorialEndedEvent());
            return;
        }

        // Subscribed before the row is sent, so that a step completed during the send is still
        // heard.
        _completion = Game.Messenger.SubscribeToNewSends<TutorialStepComplete>(OnTutorialStepComplete);
        SaveStepProgression(_row);
        if (HoldsThePlayerIn(_row))
        {
            var window = _row.WindowType!;
            _wayBack = StrandedStepWatch.Start(
                () => !Game.WindowsManager.IsActive(window),
                () => PlayTutorialAtStep(MainTutorialSteps.Recovery, step));
        }

        Game.Messenger.SendMessage(_row);
    }

    private void OnTutorialStepComplete(TutorialStepComplete complete)
    {
        if (complete.StepId != _currentStep)
        {
            Log.Error($"Try to finish not a current tutorial step: current:{_currentStep}, try to complete:{complete.StepId}");
            return;
        }

        Log.Info($"TUTORIAL :: Completed step #{_currentStep} - {_row.StepAssetName}");
        PlayTutorialAtStep(_row.NextStep);
    }

    private void StoreDataAfterKeyEvent()
    {
        // Looks one step ahead, so after a key event at step 12 the resume point comes from row
        // 13. A closing row is left out.
        if (MainTutorialSteps.GetConfigData(_currentStep + 1) is { CompletionEventType: not TutorialStepCompleteEventType.None } row)
        {
            SaveStepProgression(row);
        }
    }

    private void EndTutorials()
    {
        Log.Info("You have completed the tutorial!!");
        // The flags and the reset step are set before the save below, so that it records them.
        Funnel.AllowSaves.Value = Funnel.FinishedTutorial.Value = true;
        Funnel.SavedStep = Game.Constants.RESET_PROGRESS_TUTORIAL_ID;
        IsRunningTutorial = false;
        _wayBack?.Dispose();
        Game.DataManager.SaveAllPersistentData();
        // One-shot lessons also send TutorialEndedEvent when they end; without this, each would
        // run this method again.
        UnSubscribe();
        // An ending at step 2139 sends both messages, one at 2140 neither.
        if (_currentStep < FirstStepThatKeepsGardenBlocked)
        {
            Game.Messenger.SendMessage(new TutorialBlockPlantsMsg(true));
            Game.Messenger.SendMessage(new HideBottomTabBarMsg(Hidden: false));
        }

        Game.Messenger.SendMessage(new DisplayPemmaPopupMsg(false));
    }
}
