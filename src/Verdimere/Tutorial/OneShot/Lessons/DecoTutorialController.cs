/*
 * Becomes due when the quest in QuestId joins the active quests, and plays its single step while
 * the decorations shop is open.
 */
using Verdimere.Garden;

namespace Verdimere.Tutorial;

/// <summary>Explains the choice of a decoration's look, the first time that there is one.</summary>
public sealed class DecoTutorialController() : BaseOneShotTutorialController(10100)
{
    public const string QuestId = "deco_g1a1fountain";

    public override TutorialStepStartMsg GetStepInfo(int step) => step switch
    {
        10100 => Row<DecorationsShopWindow>(step, "DecoTutorialStep", next: End, popupY: 430) with
        {
            ShowHand = false,
            ShowShade = false,
            HidePlantIndicator = true,
        },
        _ => default,
    };

    protected override void SubscribeTrigger() => Subscriptions.Add(Game.Player.Quests.Active.ObserveAdd()
        .Where(added => added.Value.QuestId == QuestId)
        .Subscribe(_ => TriggerTutorial()));

    protected override void SubscribePlayTutorial() => OnWindowOpen<DecorationsShopWindow>(() => PlayTutorial());

    /// <summary>
    /// PlayTutorial tests this before any window event is awaited, so a player already in the shop
    /// gets the step as soon as the quest arrives.
    /// </summary>
    protected override bool CheckCondition() => Game.WindowsManager.IsActive<DecorationsShopWindow>();
}
