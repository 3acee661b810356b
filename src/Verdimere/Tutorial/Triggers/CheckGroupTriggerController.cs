namespace Verdimere.Tutorial;

/// <summary>At the start of the game, fires the rows that a fired row names as its group and that have not fired themselves.</summary>
public sealed class CheckGroupTriggerController : BaseController
{
    public CheckGroupTriggerController()
    {
        var rows = TriggersHelper.Rows;
        foreach (var memberId in Game.Player.HistoricalData.Triggers.Keys.SelectMany(id => rows.FindByTypeId(id)?.Group ?? []).ToList())
        {
            if (!TriggersHelper.HasFired(memberId) && rows.FindByTypeId(memberId) is { } member)
            {
                TriggersHelper.FireTrigger(member, Game.Player);
                KeepTutorial(new OneShotTutorial(member.Tutorial));
            }
        }
    }

    // The one-shot tutorials do not listen yet, so the key is left where they will find it.
    private static void KeepTutorial(OneShotTutorial tutorial)
    {
        var tutorials = Game.Player.OneShotTutorials;
        if (tutorial.Id > 0 && !tutorials.Completed.Contains(tutorial) && !tutorials.Triggered.Contains(tutorial))
        {
            tutorials.Triggered.Add(tutorial);
        }
    }
}
