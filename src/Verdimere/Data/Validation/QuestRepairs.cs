/*
 * Drops the active quests that no longer apply and adjusts the objectives of the rest.
 * ValidateQuest passes each quest to Repair, which both changes the quest and tells whether it
 * stays; it relies on IsKnown to filter objectives and on Realign when their number differs from
 * the sheet's. ValidateQuestsData then fills in rewards for quests that carry none.
 */
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>Fits the active quests to the sheets, keeping the player's progress wherever it still applies.</summary>
public static class QuestRepairs
{
    public static void ValidateQuest(PlayerData player)
    {
        var quests = Game.ConfigManager.Get<QuestsConfig>().Quests;
        var objectives = Game.ConfigManager.Get<QuestObjectivesConfig>().QuestObjectives;
        player.Quests.Active.RemoveWhere(quest => !Repair(quest));

        bool Repair(QuestData? quest)
        {
            if (quest is null || quests.FindByTypeId(quest.QuestId) is not { } row)
            {
                Log.Error($"[ValidateQuest] Can't find QuestId:{quest?.QuestId}");
                return false;
            }

            // Only filler quests are held to the level; any other quest stays even if its row asks
            // for more.
            if (row.Filler && row.MinLevel > player.Progression.Level)
            {
                return false;
            }

            var known = quest.Objectives.Where((objective, index) => IsKnown(quest, objective, index, objectives)).ToArray();
            // The count is compared before unknown objectives are taken out, so with equal counts
            // the known ones are kept as they are. A quest left with no objective is removed.
            quest.Objectives = quest.Objectives.Length == row.Objectives.Length ? known : Realign(quest, known, row);
            return quest.Objectives.Length > 0;
        }
    }

    public static void ValidateQuestsData(PlayerData player)
    {
        var quests = Game.ConfigManager.Get<QuestsConfig>().Quests;
        foreach (var quest in player.Quests.Active)
        {
            // All four rewards must be empty before the row's are copied, so a quest with even one
            // reward keeps what it has.
            if (quest is { XpReward: 0, HardCurrencyReward: 0, CrateReward: null or "", UnlockDecoReward: null or "" }
                && quests.FindByTypeId(quest.QuestId) is { } row)
            {
                QuestHelper.CopyRewards(row, quest);
            }
        }
    }

    private static bool IsKnown(QuestData quest, QuestObjectiveData? objective, int index, List<QuestObjectiveConfig> rows)
    {
        if (objective is null)
        {
            Log.Error($"[ValidateQuest] Null QuestObjective, questId: {quest.QuestId} objective: {index}");
            return false;
        }

        if (rows.FindByTypeId(objective.ObjectiveId) is null)
        {
            Log.Error($"[ValidateQuest] Can't find QuestObjectiveId:{objective.ObjectiveId}");
            return false;
        }

        return true;
    }

    /// <summary>
    /// With fewer objectives in the row, the saved ones it still lists stay: saved A, B, C against
    /// A, C leaves A, C. Otherwise the row sets the order and saved progress replaces the fresh
    /// entry: saved A against A, B gives the saved A and a new B.
    /// </summary>
    private static QuestObjectiveData[] Realign(QuestData quest, QuestObjectiveData[] saved, QuestConfig row)
    {
        Log.Warning($"Updating quest objectives on player data due to amount difference: {quest.QuestId}");
        return row.Objectives.Length < quest.Objectives.Length
            ? [.. saved.Where(objective => row.Objectives.Contains(objective.ObjectiveId))]
            : [.. QuestHelper.CreateQuestData(row).Objectives.Select(fresh => saved.FindByTypeId(fresh.ObjectiveId) ?? fresh)];
    }
}
