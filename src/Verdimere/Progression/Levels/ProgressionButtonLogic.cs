using Verdimere.Tutorial;

namespace Verdimere.Progress;

/// <summary>Keeps a button hidden until the player has reached a progression and a tutorial step, and punches it on a tap.</summary>
public sealed class ProgressionButtonLogic : IDisposable
{
    private const float PunchSeconds = 0.25f;

    private readonly Button _button;
    private readonly List<IDisposable> _subscriptions = [];
    private Progression _progressionRequired = new();
    private string? _sufficientTrigger;
    private int _funnelIdRequired;
    private bool _progressionDone;
    private bool _funnelDone;
    private bool _isAllowed = true;

    public ProgressionButtonLogic(Button button)
    {
        _button = button;
        button.Clicked += Punch;
        button.Own(this);
    }

    public Vector2 PunchVector { get; init; } = new(0.8f);

    /// <summary>Whether the button is enabled; a tap's punch gives back what the owner last set here.</summary>
    public bool Enabled
    {
        get => _button.Enabled;
        set => _button.Enabled = _isAllowed = value;
    }

    // The history is read anew each time: quit in the middle of the crate store's lesson, its trigger fires again in the next
    // start's catch-up, after the tab bar has been built, and the crates tab would stay away for good.
    private bool IsFunnelDone => _funnelDone || (_sufficientTrigger is { } trigger && TriggersHelper.HasFired(trigger));

    /// <param name="funnelIdRequired">The trigger that stands for the tutorial step; empty when none is required.</param>
    /// <param name="isTutorial">Whether it is enough that this trigger has ever fired.</param>
    public void Init(string? funnelIdRequired, Progression progressionRequired, bool isTutorial)
    {
        Unsubscribe();
        _sufficientTrigger = isTutorial ? funnelIdRequired : null;
        if (!IsFunnelDone)
        {
            _subscriptions.Add(Game.Messenger.Subscribe<TutorialStepStartMsg>(started => CheckFunnelActivation(started.Step)));
            _funnelIdRequired = FunnelStepOf(funnelIdRequired);
            CheckFunnelActivation(Game.Player.Funnel.SavedStep);
        }

        _progressionRequired = progressionRequired;
        _subscriptions.Add(Game.Player.Progression.Subscribe(CheckLevelActivation));
    }

    /// <summary>The button never shows itself: its owner calls this whenever it wants the conditions looked at again.</summary>
    public void TrySetActive(bool active) => _button.Active = active && _progressionDone && IsFunnelDone;

    // Only ever turns true: a lesson's steps may be numbered below a tab's step, and would hide the tab for the rest of the run.
    public void CheckFunnelActivation(int step) => _funnelDone |= step >= _funnelIdRequired;

    public void CheckLevelActivation(Progression progression) => _progressionDone = progression >= _progressionRequired;

    public void Unsubscribe() => _subscriptions.DisposeAndClear();

    void IDisposable.Dispose() => Unsubscribe();

    private static int FunnelStepOf(string? triggerId)
    {
        if (string.IsNullOrEmpty(triggerId))
        {
            return 0;
        }

        var trigger = Game.ConfigManager.Get<TriggersConfig>().Triggers.FindByTypeId(triggerId);
        if (trigger is { Kind: TriggerType.funnel_step } && int.TryParse(trigger.Parameter, out var step))
        {
            return step;
        }

        Log.Error((trigger is null ? "Invalid trigger id! " : "Invalid funnel step as trigger! ") + triggerId);
        return 0;
    }

    private void Punch()
    {
        _button.SetScale(1);
        _button.Enabled = false;
        _button.PunchScale(PunchVector, PunchSeconds, vibrato: 0).OnComplete(() => _button.Enabled = _isAllowed);
    }
}
