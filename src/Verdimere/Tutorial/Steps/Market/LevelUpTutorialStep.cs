using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Keeps the order's pin button off until the level-up has been celebrated.</summary>
public sealed class LevelUpTutorialStep : Node, ITutorialStep
{
    private bool _isPinDisabled;

    public void StartStep(TutorialStepStartMsg step)
    {
        this.Listen<WindowCloseEvent>(closed =>
        {
            if (closed.Type == typeof(CelebrationUnlockWindow))
            {
                EnablePin(true);
                Game.Messenger.SendMessage(new TutorialStepComplete(step.Step));
            }
        });
        EnablePin(false);
    }

    public void ClearStep()
    {
        // A step cleared before the celebration must not leave the pin button off for good.
        if (_isPinDisabled)
        {
            EnablePin(true);
        }

        Destroy();
    }

    private void EnablePin(bool enable)
    {
        _isPinDisabled = !enable;
        Game.Messenger.SendMessage(new MarketPinDisableEnableMsg(enable));
    }
}
