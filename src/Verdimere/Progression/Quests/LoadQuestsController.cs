/*
 * Both ways to get a quest, a trigger message and TopUp, end in Give, which finds the config row,
 * creates the quest and adds it to the active list. The quest tab and the open list window react
 * to that addition by themselves.
 */
namespace Verdimere.Progress;

/// <summary>Hands out quests: those that triggers ask for, and one filler at the start and whenever the list runs empty.</summary>
public sealed class LoadQuestsController : BaseController
{
    public LoadQuestsController()
    {
        var active = Game.Player.Quests.Active;
        Subscribe<TriggerQuestMsg>(message => Give(message.QuestId));
        Game.Scene.Own(active.ObserveRemove().Where(_ => active.Count == 0).Subscribe(_ => TopUp()));
        TopUp();
    }

    private static void TopUp()
    {
        var player = Game.Player;
        var level = PlayerDataHelper.GetConfigByLevel(Game.ConfigManager.Get<ExperienceConfig>(), player.Progression.Level);
        var fillers = player.Quests.Active.Count(quest => QuestHelper.FindConfig(quest.QuestId) is { Filler: true });
        // Adds one filler at most: with a limit of 2 and one filler active a single one is drawn,
        // with two active none. Nothing is added either when no filler is drawn.
        if (fillers < level.ActiveQuests
            && RandomizerHelper.TakeOne(QuestHelper.GetFillers(Game.ConfigManager.Get<QuestsConfig>(), player)) is { } drawn)
        {
            Give(drawn);
        }
    }

    private static void Give(string questId)
    {
        // An unknown id is logged and leaves the list as it was.
        if (QuestHelper.FindConfig(questId) is not { } row)
        {
            Log.Error($"Can't find quest config by QuestId:{questId}");
            return;
        }

        Game.Player.Quests.Active.Add(QuestHelper.CreateQuestData(row));
    }
}
