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

    public static Sprite? GetQuestObjectiveImage(QuestObjectiveConfig objective) => objective.Kind switch
    {
        QuestType.harvest_resource or QuestType.create_resource => Game.ResourceManager.GetProductImage(objective.Image),
        QuestType.plant_plant => Game.ResourceManager.GetPlantSprite(objective.Image),
        QuestType.open_board => Game.ResourceManager.GetBoardIcon(objective.Image),
        QuestType.create_diy => Game.ResourceManager.GetDIYSprite(objective.Image),
        >= QuestType.complete_any_order and <= QuestType.empty_any_crate => Game.ResourceManager.GetQuestObjectiveSprite(objective.Image),
        QuestType.restore_board => Game.ResourceManager.GetBoardHouseIcon(objective.Image),
        QuestType.merge_greenhouse_plants => Game.ResourceManager.GetBoardIcon(nameof(Garden.PoEType.nursery)),
        _ => throw new ArgumentOutOfRangeException(nameof(objective), objective.Kind, "There is no such kind of objective."),
    };
}
