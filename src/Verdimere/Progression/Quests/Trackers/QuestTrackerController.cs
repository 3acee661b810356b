namespace Verdimere.Progress;

/// <summary>Keeps a tracker running for each objective of every unfinished quest on the list.</summary>
public sealed class QuestTrackerController : BaseController
{
    private readonly Dictionary<QuestData, List<IDisposable>> _trackers = [];

    public QuestTrackerController()
    {
        var active = Game.Player.Quests.Active;
        Game.Scene.Own(active.ObserveAdd().Subscribe(added => Start(added.Value)));
        Game.Scene.Own(active.ObserveRemove().Subscribe(removed => Stop(removed.Value)));
        active.ToList().ForEach(Start);
    }

    private void Start(QuestData quest)
    {
        if (!quest.Completed.Value)
        {
            _trackers[quest] =
                [.. quest.Objectives.Select(goal => QuestHelper.RunTracker(QuestHelper.RowOf(goal), quest.Id, goal.AmountLeft))];
        }
    }

    private void Stop(QuestData quest)
    {
        if (_trackers.Remove(quest, out var trackers))
        {
            trackers.DisposeAndClear();
        }
    }
}
