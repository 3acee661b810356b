using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>
/// The base of nearly every step: it shows the guide's popup, the hand and the shade, locks the way back, and tidies up when it
/// ends. Its spotlight, its blocker and whatever it has subscribed to go with it.
/// </summary>
public abstract class PopupTutorialStep : Node, ITutorialStep
{
    private Action? _whenShown;

    /// <param name="closesMenus">Whether the shade closes the herbarium, the album and the phone as it appears.</param>
    protected PopupTutorialStep(bool closesMenus = true)
    {
        Spotlight = Add(new TutorialSpotlight(closesMenus));
        Blocker = Add(new Node(nameof(Blocker)) { BlocksPointer = true }.Stretched().Hidden());
    }

    /// <summary>Finds what the hand and the cut-out follow; see <see cref="StepTargets"/>.</summary>
    public Func<Node?>? Target
    {
        get => Spotlight.Target;
        set => Spotlight.Target = value;
    }

    /// <summary>Whether what the step points at is gone, or out of the pointer's reach with no popup to blame.</summary>
    public virtual bool IsStranded =>
        StepData.TapToContinue || Blocker.Active ? Target is not null && !IsActiveInTree : Spotlight.IsTargetOutOfReach;

    protected TutorialStepStartMsg StepData { get; private set; }

    protected TutorialSpotlight Spotlight { get; }

    protected TutorialHandControl HandControl => Spotlight.HandControl;

    /// <summary>Stops every click while it is active.</summary>
    protected Node Blocker { get; }

    protected List<IDisposable> Subscriptions { get; } = [];

    public void StartStep(TutorialStepStartMsg step)
    {
        StepData = step;
        OnStepStart();
    }

    public void ClearStep()
    {
        Subscriptions.DisposeAndClear();
        RemoveLocks();
        Destroy();
    }

    protected static int TotalOf(string productId) => InventoryHelper.GetTotalAmount(Game.Player.Inventory, productId).Value;

    /// <summary>Unless overridden, shows all that the step asks for at once.</summary>
    protected virtual void OnStepStart()
    {
        InitPopup();
        InitLocks();
        ShowHandAndShade();
    }

    protected virtual void InitLocks() => StepLocks.SetBackButtonState(StepData.ShowBackButton);

    /// <summary>Undoes all that the step may have locked or hidden. It runs whether the step ends or is cleared.</summary>
    protected virtual void RemoveLocks() => StepLocks.SetBackButtonState(true);

    /// <summary>Whether the step may be skipped, because the player already has what it would lead to.</summary>
    protected virtual bool AreRequirementsMet() =>
        StepData is { SkipIfRequirementsAreMet: true, InventoryRequiredType: { Length: > 0 } product }
        && TotalOf(product) > StepData.InventoryRequiredOverAmount;

    protected void InitPopup() => InitPopup(StepData.TapToContinue);

    protected void InitPopup(bool clickAnywhere) => Game.Messenger.SendMessage(
        new DisplayPemmaPopupMsg(StepData.ShowPopup, StepData.PopupMessage, StepData.PopupPosition, clickAnywhere, StepData.PortraitAsset));

    protected void ShowHandAndShade() => ShowHandAndShade(fadeShade: true);

    protected void ShowHandAndShade(bool fadeShade)
    {
        Spotlight.ShowHand(StepData.ShowHand);
        Spotlight.ShowShade(StepData.ShowShade, fadeShade);
    }

    protected void EndStep()
    {
        if (!IsDestroyed)
        {
            Game.Messenger.SendMessage(new DisplayPemmaPopupMsg(false));
            Game.Messenger.SendMessage(new SetGardenHandViewStateMsg(false, typeof(GardenHandView), ""));
            EndStepKeepingPopup();
        }
    }

    protected void EndStepKeepingPopup()
    {
        RemoveLocks();
        ClearStep();
        Game.Messenger.SendMessage(new TutorialStepComplete(StepData.Step));
    }

    /// <summary>Ends the step when the fade that is covering the screen begins to lift.</summary>
    protected void EndAfterFade() => Subscribe<StartFadeOutMsg>(_ => EndStep());

    /// <summary>A step often starts inside the delivery that ended the one before; it does not hear that one.</summary>
    protected IDisposable Subscribe<T>(Action<T> handler)
        where T : struct, IMessage => Keep(Game.Messenger.SubscribeToNewSends(handler));

    protected void EndOn<T>(Func<T, bool> condition)
        where T : struct, IMessage => Subscribe<T>(message =>
        {
            if (condition(message))
            {
                EndStep();
            }
        });

    protected IDisposable OnWindowOpen<TWindow>(Action action)
        where TWindow : WindowBase => Subscribe<WindowOpenEvent>(opened =>
        {
            if (opened.Type == typeof(TWindow))
            {
                action();
            }
        });

    /// <summary>In the next frame at the earliest, whether the step's window is open or not.</summary>
    protected IDisposable After(float seconds, Action action) => Keep(this.Delay(seconds, action));

    /// <summary>At once if the step's window is open, or else when it opens.</summary>
    protected void WhenShown(Action action)
    {
        if (IsActiveInTree)
        {
            action();
        }
        else
        {
            _whenShown += action;
        }
    }

    protected IDisposable Keep(IDisposable subscription)
    {
        Subscriptions.Add(subscription);
        return subscription;
    }

    protected override void OnEnable()
    {
        var action = _whenShown;
        _whenShown = null;
        action?.Invoke();
    }

    protected override void OnDestroy() => Subscriptions.DisposeAndClear();
}
