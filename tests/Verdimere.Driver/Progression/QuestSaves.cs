using Verdimere.Progress;

namespace Verdimere.Driver;

/// <summary>Shorthands for giving a save its quests.</summary>
public static class QuestSaves
{
    extension(SaveBuilder save)
    {
        /// <param name="left">What is left to do of its first objectives; the others are untouched.</param>
        public QuestData AddQuest(string questId, params int[] left)
        {
            var row = QuestHelper.FindConfig(questId) ?? throw new ArgumentException($"There is no quest {questId}.");
            var quest = QuestHelper.CreateQuestData(row);
            foreach (var (objective, amount) in quest.Objectives.Zip(left))
            {
                objective.AmountLeft.Value = amount;
            }

            quest.Completed.Value = quest.Objectives.All(objective => objective.IsDone);
            save.Player.Quests.Active.Add(quest);
            return quest;
        }

        public QuestData AddCompletedQuest(string questId) => save.AddQuest(questId, new int[QuestHelper.FindConfig(questId)!.Objectives.Length]);
    }
}
