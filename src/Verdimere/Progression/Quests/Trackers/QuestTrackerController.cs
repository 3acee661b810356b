namespace Verdimere.Progress;

/// <summary>Starts a tracker for each objective of every unfinished quest that comes onto the list.</summary>
public sealed class QuestTrackerController : BaseController
{
    public QuestTrackerController()
    {
        var active = Game.Player.Quests.Active;
        Game.Scene.Own(active.ObserveAdd().Subscribe(added => Start(added.Value)));
        active.ToList().ForEach(Start);
    }

    // A tracker lives on its own subscription until its objective is done, whatever becomes of the quest.
    private static void Start(QuestData quest)
    {
        if (quest.Completed.Value)
        {
            return;
        }

        foreach (var goal in quest.Objectives)
        {
            QuestHelper.RunTracker(QuestHelper.RowOf(goal), quest.Id, goal.AmountLeft);
        }
    }
}
