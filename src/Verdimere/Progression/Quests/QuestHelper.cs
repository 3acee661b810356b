namespace Verdimere.Progress;

/// <summary>The rules of quests.</summary>
public static class QuestHelper
{
    public static QuestData CreateQuestData(QuestConfig row)
    {
        var quest = new QuestData { Id = Game.IdGenerator.TakeOne, QuestId = row.QuestId };
        CopyRewards(row, quest);
        if (row.TimeLimit > 0)
        {
            quest.EndTime.Value = Game.TimeManager.Now.AddMinutes(row.TimeLimit);
            quest.TimeLimited.Value = true;
        }

        quest.Objectives = [.. row.Objectives.Zip(row.ObjectiveAmounts, CreateObjective)];
        return quest;
    }

    public static void CopyRewards(QuestConfig row, QuestData quest)
    {
        quest.XpReward = row.XPReward;
        quest.HardCurrencyReward = row.HardCurrencyReward;
        quest.CrateReward = row.CrateReward;
        quest.UnlockDecoReward = row.UnlockDecoReward;
    }

    private static QuestObjectiveData CreateObjective(string objectiveId, int amount) =>
        new() { Id = Game.IdGenerator.TakeOne, ObjectiveId = objectiveId, AmountLeft = new(amount) };
}
