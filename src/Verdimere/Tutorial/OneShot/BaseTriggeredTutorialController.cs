namespace Verdimere.Tutorial;

/// <summary>A lesson that a row of the trigger sheet makes due, and that plays as soon as its window is open.</summary>
public abstract class BaseTriggeredTutorialController(int tutorialKey, Type windowType) : BaseOneShotTutorialController(tutorialKey)
{
    public Type WindowType { get; } = windowType;

    protected override void SubscribeTrigger() => Listen<TriggerTutorialMsg>(OnTriggerReceived);

    protected override void SubscribePlayTutorial() => Listen<WindowOpenEvent>(_ => PlayTutorial());

    protected override bool CheckCondition() => Game.WindowsManager.IsActive(WindowType);

    private void OnTriggerReceived(TriggerTutorialMsg trigger)
    {
        if (trigger.Tutorial == TutorialKey)
        {
            TriggerTutorial();
        }
    }
}
