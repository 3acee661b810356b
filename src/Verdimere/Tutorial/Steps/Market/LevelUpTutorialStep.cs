using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Keeps the order's pin button off until the level-up has been celebrated.</summary>
public sealed class LevelUpTutorialStep : Node, ITutorialStep
{
    public void StartStep(TutorialStepStartMsg step)
    {
        Game.Messenger.SendMessage(new MarketPinDisableEnableMsg(false));
        this.Listen<WindowCloseEvent>(closed =>
        {
            if (closed.Type == typeof(CelebrationUnlockWindow))
            {
                ClearStep();
                Game.Messenger.SendMessage(new TutorialStepComplete(step.Step));
            }
        });
    }

    public void ClearStep()
    {
        Destroy();
        Game.Messenger.SendMessage(new MarketPinDisableEnableMsg(true));
    }
}
