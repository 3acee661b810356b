namespace Verdimere.Progress;

/// <summary>Announces a time-limited quest when it is added and at every start, and drops those that ran out in between.</summary>
public sealed class TimeLimitedQuestsController : BaseController
{
    public TimeLimitedQuestsController()
    {
        var active = Game.Player.Quests.Active;
        active.ObserveAdd().Subscribe(added => OnQuestAdded(added.Value));
        active.RemoveWhere(quest => quest.TimeLimited.Value && quest.EndTime.Value.IsTimeOver());
        if (active.FirstOrDefault(quest => quest.TimeLimited.Value) is { } running)
        {
            Announce(running);
        }
    }

    private static void OnQuestAdded(QuestData quest)
    {
        if (quest.TimeLimited.Value)
        {
            Announce(quest);
            Game.Player.Quests.LastTimeAddedTLQ = Game.TimeManager.Now;
        }
    }

    private static void Announce(QuestData quest) =>
        Game.QueueManager.PushQueueableWindow<TimeLimitedQuestDetailsWindow, TimeLimitedQuestDetailsWindowParam>(
            new(quest.Id), TaskPriority.timeLimitedQuestsDetailsWindow);
}
