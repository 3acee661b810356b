/*
 * Answers two messages by updating the matching quest on the active list, and ignores ids that are
 * no longer on it.
 */
namespace Verdimere.Progress;

/// <summary>Marks quests as completed and as seen.</summary>
public sealed class QuestController : BaseController
{
    public QuestController()
    {
        Subscribe<QuestObjectiveCompleteMsg>(OnObjectiveComplete);
        Subscribe<QuestViewedMsg>(message => Game.Player.Quests.Active.FindById(message.QuestId)?.Viewed.Value = true);
    }

    private static void OnObjectiveComplete(QuestObjectiveCompleteMsg message)
    {
        if (Game.Player.Quests.Active.FindById(message.QuestId) is not { } quest)
        {
            return;
        }

        // Counted afresh from all objectives on each message: with 2 of 3 done, Completed stays
        // false and the toast carries 2.
        var done = quest.Objectives.Count(objective => objective.IsDone);
        quest.Completed.Value = done == quest.Objectives.Length;
        Game.Messenger.SendMessage(new OnQuestToastMsg(quest.QuestId, message.ObjectiveId, done));
    }
}
