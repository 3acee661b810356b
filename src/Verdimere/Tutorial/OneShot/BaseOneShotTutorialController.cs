namespace Verdimere.Tutorial;

/// <summary>A lesson that plays once: it waits for its trigger, then for its moment, and runs through its steps.</summary>
public abstract class BaseOneShotTutorialController : BaseController
{
    /// <summary>As a row's next step, ends the lesson.</summary>
    protected const int End = -1;

    protected BaseOneShotTutorialController(int tutorialKey)
    {
        TutorialKey = tutorialKey;
        if (Saved.Completed.Contains(Key))
        {
            return;
        }

        if (Saved.Triggered.Contains(Key))
        {
            Log.Info($"TT :: Tutorial {TutorialKey} already triggered. Verifying conditions.");
            TryToPlayTutorial();
        }
        else
        {
            Log.Info($"TT :: Tutorial {TutorialKey} is waiting for a trigger");
            Listen<LoadingComplete>(_ => OnLoadingComplete());
        }
    }

    /// <summary>Names the lesson in the saved game, and is the id of its first step.</summary>
    public int TutorialKey { get; }

    private static OneShotTutorials Saved => Game.Player.OneShotTutorials;

    private OneShotTutorial Key => new(TutorialKey);

    /// <summary>The row of a step. For an id that is not of this lesson, a row that names no next step.</summary>
    public abstract TutorialStepStartMsg GetStepInfo(int step);

    /// <summary>A row with the hand, the shade and, given a height for it, the guide's popup.</summary>
    protected static TutorialStepStartMsg Row<TWindow>(int step, string asset, int next, float? popupY = null)
        where TWindow : WindowBase => new()
        {
            Step = step,
            StepAssetName = asset,
            WindowType = typeof(TWindow),
            NextStep = next,
            ShowHand = true,
            ShowShade = true,
            ShowPopup = popupY is not null,
            PopupMessage = popupY is null ? null : Texts.Get($"tutorial_{step}"),
            PopupPosition = new Vector2(0, popupY ?? 0),
        };

    protected abstract void SubscribeTrigger();

    /// <summary>Watches for the moments at which <see cref="CheckCondition"/> may have become true.</summary>
    protected abstract void SubscribePlayTutorial();

    protected abstract bool CheckCondition();

    /// <summary>Listens until the lesson moves on to its next state.</summary>
    protected void Listen<T>(Action<T> handler)
        where T : struct, IMessage => Subscriptions.Add(Subscribe(handler));

    protected void OnWindowOpen<TWindow>(Action action)
        where TWindow : WindowBase => Listen<WindowOpenEvent>(opened =>
        {
            if (opened.Type == typeof(TWindow))
            {
                action();
            }
        });

    protected void TriggerTutorial()
    {
        UnSubscribe();
        Saved.Triggered.Add(Key);
        TryToPlayTutorial();
    }

    protected bool PlayTutorial()
    {
        if (!CheckCondition())
        {
            return false;
        }

        UnSubscribe();
        Saved.Triggered.RemoveAll(Key.Equals);
        Log.Info($"TT :: Tutorial {TutorialKey} Starting tutorial.");
        Subscriptions.Add(StrandedStepWatch.Start(callOff: EndTutorial));
        Listen<TutorialStepComplete>(OnStepComplete);
        Game.Messenger.SendMessage(GetStepInfo(TutorialKey));
        return true;
    }

    // A group of triggers that catches up at the start leaves its keys in the saved list, after this controller has looked.
    private void OnLoadingComplete()
    {
        if (Saved.Triggered.Contains(Key))
        {
            TryToPlayTutorial();
        }
        else
        {
            SubscribeTrigger();
        }
    }

    private void TryToPlayTutorial()
    {
        if (!PlayTutorial())
        {
            SubscribePlayTutorial();
        }
    }

    private void OnStepComplete(TutorialStepComplete complete)
    {
        var next = GetStepInfo(complete.StepId).NextStep;
        if (next < 1)
        {
            EndTutorial();
            return;
        }

        Log.Info($"TT :: Tutorial {TutorialKey} step complete. Starting next step {next}");
        Game.Messenger.SendMessage(GetStepInfo(next));
    }

    private void EndTutorial()
    {
        Saved.Completed.Add(Key);
        Game.Messenger.SendMessage(new TutorialEndedEvent());
        Log.Info($"TT :: Tutorial {TutorialKey} is officially complete!");
        UnSubscribe();
    }
}
