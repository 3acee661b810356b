/*
 * Tests quests and their objectives against the rest of the content, so that a quest does not ask
 * for something before the player can do it. CheckObjective tests each objective on its own, and
 * CheckQuest tests how a quest is given, what it pays and whether it comes too early. Both get the
 * earliest possible level from PossibleFrom, where null stands for an objective that cannot be
 * met. Check then goes the other way, from levels to filler quests and from decorations to the
 * triggered quests that reward them.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tools;

/// <summary>Every quest can come to the player and be finished by then; every level has a filler and every decoration a quest.</summary>
public sealed class QuestRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var quests = content.Sheet<QuestsConfig>().Quests;
        var objectives = content.Sheet<QuestObjectivesConfig>().QuestObjectives;
        objectives.ForEach(objective => CheckObjective(content, objective));
        quests.ForEach(quest => CheckQuest(content, quest));

        foreach (var level in content.Sheet<ExperienceConfig>().Experience)
        {
            // Both ends of the range belong to it: a filler from 3 to 5 serves levels 3, 4 and 5.
            // Several fillers may overlap, but no level may fall between them.
            var hasFiller = quests.Exists(quest => quest.Filler && quest.MinLevel <= level.LevelId && level.LevelId <= quest.MaxLevel);
            content.Require(hasFiller, level, nameof(level.LevelId), "has no filler quest");
        }

        foreach (var decoration in content.Sheet<DecorationsConfig>().Decorations)
        {
            // A quest that rewards the decoration is not enough by itself; a trigger must also add
            // that quest.
            var isRewarded = quests.Exists(quest => quest.UnlockDecoReward == decoration.DecorationId && IsTriggered(content, quest));
            content.Require(isRewarded, decoration, nameof(decoration.DecorationId), "is the reward of no triggered quest");
        }
    }

    private static bool IsTriggered(ContentCheck content, QuestConfig quest) =>
        content.Sheet<TriggersConfig>().Triggers.Exists(trigger => trigger.QuestId == quest.QuestId);

    private static void CheckQuest(ContentCheck content, QuestConfig quest)
    {
        // The order matters: the length is tested first, because Min throws on an empty array.
        var hasAmounts = quest.Objectives.Length > 0 && quest.ObjectiveAmounts.Length == quest.Objectives.Length
            && quest.ObjectiveAmounts.Min() >= 1;
        content.Require(hasAmounts, quest, nameof(quest.ObjectiveAmounts), "needs 1 or more for each objective");
        var paysBoth = quest is { XPReward: > 0, HardCurrencyReward: > 0 };
        content.Require(!paysBoth, quest, nameof(quest.HardCurrencyReward), "is not paid beside experience");

        var isGiven = quest.Filler || IsTriggered(content, quest);
        var isServed = quest.TimeLimit > 0;
        // Exactly one of the two must hold. A filler without a time limit passes, as does a timed
        // quest without a trigger; a triggered quest with a time limit fails, and so does a quest
        // that has neither a way to come nor a limit.
        content.Require(isGiven != isServed, quest, nameof(quest.TimeLimit), "must be 0 for fillers and triggered quests, and only then");

        var objectives = content.Sheet<QuestObjectivesConfig>().QuestObjectives;
        foreach (var objective in objectives.Where(row => quest.Objectives.Contains(row.ObjectiveId)))
        {
            // A plant that opens at level 7 makes a quest from level 5 too early. If PossibleFrom
            // gives null the comparison is false, so an impossible objective is reported by
            // CheckObjective and not again for each quest.
            var isTooEarly = quest.MinLevel < PossibleFrom(content, objective);
            content.Require(!isTooEarly, quest, nameof(quest.MinLevel), $"is too early for {objective.ObjectiveId}");
        }
    }

    private static void CheckObjective(ContentCheck content, QuestObjectiveConfig objective)
    {
        var isPossible = PossibleFrom(content, objective) is not null;
        content.Require(isPossible, objective, nameof(objective.Parameter), $"is nothing that {objective.Kind} counts");
        // The kind decides the folder in which the picture is looked for. Merging in the nursery
        // has one fixed picture, so the Image of such a row is not used.
        content.RequirePicture(objective, nameof(objective.Image), objective.Kind switch
        {
            QuestType.harvest_resource or QuestType.create_resource => $"Products/{objective.Image}",
            QuestType.plant_plant => $"PlantsSprite/{objective.Image}",
            QuestType.open_board => $"Boards/Icons/{objective.Image}",
            QuestType.create_diy => $"DIYsSprite/{objective.Image}",
            QuestType.restore_board => $"Boards/HouseIcons/{objective.Image}",
            QuestType.merge_greenhouse_plants => "Boards/Icons/nursery",
            _ => $"QuestObjectives/{objective.Image}",
        });
    }

    /// <summary>The level that opens the objective's plant, craft or board; null if it can never be met.</summary>
    private static int? PossibleFrom(ContentCheck content, QuestObjectiveConfig objective)
    {
        var id = objective.Parameter;
        var plants = content.Sheet<PlantsConfig>().Plants;
        var boards = content.Sheet<BoardsConfig>().Boards;
        // Where several plants give the product, the earliest counts: levels 4 and 9 give 4, and
        // no plant gives null, because Min runs over nullable numbers. A product to be created
        // must stand above the first rank of its chain, and takes the level of the board that the
        // chain belongs to. The range near the end follows the order of the members in QuestType,
        // so moving or adding members there changes which kinds count as possible from level 1.
        return objective.Kind switch
        {
            QuestType.harvest_resource => plants.Where(plant => plant.R1ProductIds.Contains(id)).Min(plant => (int?)plant.UnlockLevel),
            QuestType.create_resource when content.Sheet<ResourcesConfig>().Resources.FindByTypeId(id) is { LevelInChain: > 1 } made =>
                boards.FindByTypeId(content.Sheet<ResourceChainsConfig>().ResourceChains.FindByTypeId(made.ChainId)?.BoardId)?.UnlockLevel,
            QuestType.plant_plant => plants.FindByTypeId(id)?.UnlockLevel,
            QuestType.create_diy => content.Sheet<DiysConfig>().Diys.FindByTypeId(id)?.UnlockLevel,
            QuestType.open_board or QuestType.restore_board or QuestType.merge_greenhouse_plants => boards.FindByTypeId(id)?.UnlockLevel,
            >= QuestType.complete_any_order and <= QuestType.empty_any_crate => 1,
            _ => null,
        };
    }
}
