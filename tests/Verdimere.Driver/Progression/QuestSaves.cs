using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>Shorthands for giving a save its quests and its place in the daily calendar.</summary>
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
            save.Player.Quests.Active.RemoveWhere(other => other.QuestId == questId);
            save.Player.Quests.Active.Add(quest);
            return quest;
        }

        public QuestData AddCompletedQuest(string questId) =>
            save.AddQuest(questId, new int[QuestHelper.FindConfig(questId)!.Objectives.Length]);

        /// <summary>Counts the story quests up to the level as given. Those of locked decorations stay on the list, seen.</summary>
        public void CatchUpOnQuests()
        {
            foreach (var trigger in TriggersHelper.Rows.Where(row => !TriggersHelper.HasFired(row.TriggerId)))
            {
                if (QuestHelper.FindConfig(trigger.QuestId) is not { } quest || quest.MinLevel > save.Player.Progression.Level)
                {
                    continue;
                }

                save.MarkFired(row => row == trigger);
                if (quest.UnlockDecoReward is { } decoration && save.Player.Decorations.FindByTypeId(decoration) is null)
                {
                    save.Player.Decorations.Add(DecorationsHelper.CreateDecorationData(decoration));
                    save.AddQuest(quest.QuestId).Viewed.Value = true;
                }
            }
        }

        /// <summary>Gives the player all the fillers that their level allows, already seen, so that the start draws none.</summary>
        public void AddSeenFillers()
        {
            var level = PlayerDataHelper.GetConfigByLevel(SaveBuilder.Sheet<ExperienceConfig>(), save.Player.Progression.Level);
            var fillers = QuestHelper.GetFillers(SaveBuilder.Sheet<QuestsConfig>(), save.Player).ToList();
            foreach (var (questId, _) in fillers.TakeLast(level.ActiveQuests))
            {
                save.AddQuest(questId).Viewed.Value = true;
            }
        }

        /// <summary>Makes a day of the calendar the next one; it is due, unless it is given a time to wait.</summary>
        public void SetCalendar(int day, TimeSpan dueIn = default)
        {
            save.Player.DailyLogin.DailyLoginCounter.Value = day - 1;
            save.Player.DailyLogin.NextBonus = save.Now + dueIn;
        }
    }
}
