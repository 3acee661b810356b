using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Tutorial;

/// <summary>Leads to the notice board when the first quest is on it and nothing else asks for the player's attention.</summary>
public sealed class QuestTutorialController() : BaseOneShotTutorialController(10000)
{
    public const string QuestId = "deco_g1a1weeds";

    private const float TriggerDelay = 2;

    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        10000 => Row<TopBarWindow>(step, "QuestTutorialStep", next: 10010, popupY: -720) with { HidePlantIndicator = true },
        10010 => Row<QuestsWindow>(step, "QuestDetailsTutorialStep", next: End, popupY: -420) with { HidePlantIndicator = true },
        _ => default,
    };

    protected override void SubscribeTrigger() => Subscriptions.Add(Game.Player.Quests.Active.ObserveAdd()
        .Where(added => added.Value.QuestId == QuestId)
        .Subscribe(_ => Game.Scene.Delay(TriggerDelay, TriggerTutorial)));

    // A frame later, when the window that follows the closed one is in place. The timers outlive the watch.
    protected override void SubscribePlayTutorial() =>
        Listen<WindowCloseEvent>(_ => Game.Scene.Delay(0, () => PlayTutorial()));

    protected override bool CheckCondition()
    {
        var windows = Game.WindowsManager;
        return Game.Player.Quests.Active.Count > 0
            && windows.IsQueueEmpty()
            && !windows.IsActive<DialoguesWindow>()
            && windows.IsActive<GardenWindow>()
            && !windows.IsActive<CelebrationUnlockWindow>();
    }
}
