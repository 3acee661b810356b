/*
 * Links the player's quest data to the config rows it was made from. CreateQuestData turns a row
 * into a new quest, and the RowOf overloads lead from the data back to its row. What depends on an
 * objective's kind is decided in three switches, for the tracker, the displayed name and the
 * picture; a new QuestType has to be handled in each, or UnknownKind is thrown at run time. The
 * last four methods only build text keys from a quest's id.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Progress;

/// <summary>The rules of quests.</summary>
public static class QuestHelper
{
    /// <summary>
    /// Gives null for an id without a row, so it suits ids that may be unknown; RowOf throws in
    /// that case.
    /// </summary>
    public static QuestConfig? FindConfig(string? questId) => Game.ConfigManager.Get<QuestsConfig>().Quests.FindByTypeId(questId);

    /// <summary>Loading drops the quests that have no row, so one on the list always has.</summary>
    public static QuestConfig RowOf(QuestData quest) =>
        Game.ConfigManager.Get<QuestsConfig>().Quests.First(row => row.QuestId == quest.QuestId);

    /// <summary>
    /// First throws when no row matches, so each objective of a quest needs its row in the config.
    /// </summary>
    public static QuestObjectiveConfig RowOf(QuestObjectiveData objective) =>
        Game.ConfigManager.Get<QuestObjectivesConfig>().QuestObjectives.First(row => row.ObjectiveId == objective.ObjectiveId);

    /// <summary>
    /// Only builds the quest; putting it on the player's list, and so making it visible, is left to
    /// the caller.
    /// </summary>
    public static QuestData CreateQuestData(QuestConfig row)
    {
        var quest = new QuestData { Id = Game.IdGenerator.TakeOne, QuestId = row.QuestId };
        CopyRewards(row, quest);
        // The limit is in minutes and 0 means none: a limit of 90 given at 12:00 ends at 13:30.
        // Without a limit EndTime keeps its default, which is why readers check TimeLimited first.
        if (row.TimeLimit > 0)
        {
            quest.EndTime.Value = Game.TimeManager.Now.AddMinutes(row.TimeLimit);
            quest.TimeLimited.Value = true;
        }

        // Ids and amounts are matched by position and Zip stops at the shorter list, so both
        // columns of the row must have the same length for all objectives to be created.
        quest.Objectives = [.. row.Objectives.Zip(row.ObjectiveAmounts, CreateObjective)];
        return quest;
    }

    /// <summary>
    /// Overwrites all four rewards, also with null or 0 where the row has none, so nothing remains
    /// of what the quest held before. The quest keeps its own copy, and a later change to the row
    /// does not reach it without another call.
    /// </summary>
    public static void CopyRewards(QuestConfig row, QuestData quest)
    {
        quest.XpReward = row.XPReward;
        quest.HardCurrencyReward = row.HardCurrencyReward;
        quest.CrateReward = row.CrateReward;
        quest.UnlockDecoReward = row.UnlockDecoReward;
    }

    /// <summary>The fillers of the player's level that are not on the list, all equally likely.</summary>
    public static IEnumerable<(string TypeId, int Weight)> GetFillers(QuestsConfig config, PlayerData player) =>
        config.Quests
            .Where(row => row.Filler && row.MinLevel <= player.Progression.Level && player.Progression.Level <= row.MaxLevel)
            .Where(row => player.Quests.Active.FindByTypeId(row.QuestId) is null)
            .Select(row => (row.QuestId, 1));

    /// <summary>Starts the tracker of the objective's kind, which stops by itself once the objective is done.</summary>
    public static object RunTracker(QuestObjectiveConfig objective, int questId, IntReactiveProperty left) => objective.Kind switch
    {
        QuestType.harvest_resource => new HarvestResourceObjectiveTracker(questId, objective, left),
        QuestType.create_resource => new CreateResourceObjectiveTracker(questId, objective, left),
        QuestType.plant_plant => new PlantPlantObjectiveTracker(questId, objective, left),
        QuestType.open_board => new OpenBoardObjectiveTracker(questId, objective, left),
        QuestType.create_diy => new CreateDIYObjectiveTracker(questId, objective, left),
        QuestType.complete_any_order => new CompleteOrderObjectiveTracker(questId, objective, left),
        QuestType.merge_any_resource => new MergeAnyResourceObjectiveTracker(questId, objective, left),
        QuestType.harvest_any_product => new HarvestAnyProductObjectiveTracker(questId, objective, left),
        QuestType.empty_any_crate => new EmptyAnyCrateObjectiveTracker(questId, objective, left),
        QuestType.restore_board => new RestoreBoardObjectiveTracker(questId, objective, left),
        QuestType.merge_greenhouse_plants => new MergeGreenhousePlantTracker(questId, objective, left),
        _ => throw UnknownKind(objective),
    };

    /// <summary>The translated name of what the objective counts; empty for the kinds that name nothing.</summary>
    public static string GetObjectiveParameterNameKey(QuestObjectiveConfig objective) => objective.Kind switch
    {
        QuestType.harvest_resource or QuestType.create_resource => Texts.Get(ResourceHelper.Find(objective.Parameter)?.NameKey),
        QuestType.plant_plant => Texts.Get(PlantHelper.FindConfig(objective.Parameter)?.NameKey),
        QuestType.create_diy => Texts.Get(DIYHelper.FindDiy(objective.Parameter)?.NameKey),
        QuestType.open_board or QuestType.restore_board => Texts.Get(BoardHelper.FindConfig(objective.Parameter)?.NameKey),
        (>= QuestType.complete_any_order and <= QuestType.empty_any_crate) or QuestType.merge_greenhouse_plants => "",
        _ => throw UnknownKind(objective),
    };

    /// <summary>
    /// Each kind looks up its picture through a different method of the resource manager, so the
    /// row's Image must be a name that the one for its kind knows. The range takes in all values
    /// from complete_any_order to empty_any_crate, so a kind inserted between them in the enum
    /// would land there without an error. Merging greenhouse plants ignores Image and uses the
    /// nursery's board icon.
    /// </summary>
    public static Sprite? GetQuestObjectiveImage(QuestObjectiveConfig objective) => objective.Kind switch
    {
        QuestType.harvest_resource or QuestType.create_resource => Game.ResourceManager.GetProductImage(objective.Image),
        QuestType.plant_plant => Game.ResourceManager.GetPlantSprite(objective.Image),
        QuestType.open_board => Game.ResourceManager.GetBoardIcon(objective.Image),
        QuestType.create_diy => Game.ResourceManager.GetDIYSprite(objective.Image),
        >= QuestType.complete_any_order and <= QuestType.empty_any_crate => Game.ResourceManager.GetQuestObjectiveSprite(objective.Image),
        QuestType.restore_board => Game.ResourceManager.GetBoardHouseIcon(objective.Image),
        QuestType.merge_greenhouse_plants => Game.ResourceManager.GetBoardIcon(nameof(PoEType.nursery)),
        _ => throw UnknownKind(objective),
    };

    /// <summary>
    /// The full amount starts out as what is left: an objective of 5 begins with AmountLeft 5 and
    /// is shown as 0 of 5. The objective gets an Id of its own besides the ObjectiveId that names
    /// its row.
    /// </summary>
    private static QuestObjectiveData CreateObjective(string objectiveId, int amount) =>
        new() { Id = Game.IdGenerator.TakeOne, ObjectiveId = objectiveId, AmountLeft = new(amount) };

    /// <summary>
    /// Returns the exception instead of throwing it, so that a switch arm can throw it as an
    /// expression; the message carries the offending kind.
    /// </summary>
    private static ArgumentOutOfRangeException UnknownKind(QuestObjectiveConfig objective) =>
        new(nameof(objective), objective.Kind, "There is no such kind of objective.");

    /// <summary>
    /// Only the icon's key is in lower case, and by invariant rules, so the device's language
    /// cannot change it: "Fair_I" gives "fair_i_icon" even under Turkish settings.
    /// </summary>
    public static string GetTlqIcon(string questId) => $"{questId.ToLowerInvariant()}_icon";

    /// <summary>
    /// Keeps the id's case, as do the two methods below: "Fair_I" gives "Fair_I_title". The result
    /// is a key, not yet a text to show.
    /// </summary>
    public static string GetTlqTitle(string questId) => $"{questId}_title";

    public static string GetTlqSubtitle(string questId) => $"{questId}_subtitle";

    public static string GetTlqDescription(string questId) => $"{questId}_description";
}
