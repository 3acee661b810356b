using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Debug;

/// <summary>Starts and ends tutorials and quests.</summary>
internal static class StoryCheats
{
    private const int SkippedStep = 31;

    public static void SkipTutorial()
    {
        var player = Game.Player;

        // A running tutorial raises the step as it ends. Left this low, the next start would take the player for a beginner.
        if (!player.Funnel.FinishedTutorial.Value)
        {
            player.Funnel.SavedStep = SkippedStep;
            PassTheTutorialsTriggers();
        }

        player.Funnel.AllowPinReminder.Value = true;
        player.HideLockedPlantRecipes.Value = false;
        foreach (var entry in player.PoE.PoEs)
        {
            entry.Lock.Value = false;
        }

        foreach (var spawner in Game.Boards.Boards.SelectMany(board => board.Spawners))
        {
            spawner.Lock.Value = false;
        }

        // The market page stays out of a drag's reach for the rest of the run, as it does for a tutorial ended any other way.
        Game.Messenger.SendMessage(new TutorialEndedEvent());
    }

    public static void TriggerTutorial(int key)
    {
        var triggered = Game.Player.OneShotTutorials.Triggered;
        if (!triggered.Contains(new(key)))
        {
            triggered.Add(new(key));
            Game.Messenger.SendMessage(new TriggerTutorialMsg(key));
        }
    }

    public static void FinishCurrentQuests()
    {
        var rows = Game.ConfigManager.Get<QuestObjectivesConfig>().QuestObjectives;
        foreach (var objective in Game.Player.Quests.Active.SelectMany(quest => quest.Objectives).ToList())
        {
            if (rows.FindByTypeId(objective.ObjectiveId) is { Parameter: { } subject } row)
            {
                Play(row.Kind, subject, objective.AmountLeft.Value);
            }
        }
    }

    public static void DeleteLastQuest()
    {
        if (Game.Player.Quests.Active is { Count: > 0 } quests)
        {
            quests.RemoveAt(quests.Count - 1);
        }
    }

    // The tab bar waits for some of them, and the last one's modifier lifts the locks that the earlier ones set.
    private static void PassTheTutorialsTriggers()
    {
        var rows = Game.ConfigManager.Get<TriggersConfig>().Triggers.FindAll(row => row.Kind == TriggerType.funnel_step);
        rows.ForEach(row => Game.Player.HistoricalData.Triggers[row.TriggerId] = row.TriggerId);
        if (rows.FindLast(row => !string.IsNullOrEmpty(row.DataModifier))?.DataModifier is { } last)
        {
            Game.Messenger.SendMessage(new TriggerDataModifierMsg(last));
        }
    }

    private static void Play(QuestType kind, string subject, int amount)
    {
        switch (kind)
        {
            case QuestType.harvest_resource:
                Game.Messenger.SendMessage(new HarvestPlantEvent(amount, HarvestedTimes: 0, [subject], PlantId: ""));
                break;
            case QuestType.create_resource:
                Repeat(new MergeSuccessfulMsg(new BoardResourceData { TypeId = subject }, IsMergedFromDusty: false), amount);
                break;
            case QuestType.plant_plant:
                Repeat(new PlantedNewPlantMsg(subject, PlotId: 0), amount);
                break;
            case QuestType.open_board:
                Game.Boards.CurrentBoardTypeId.Value = subject;
                break;
            case QuestType.create_diy:
                Repeat(new DIYCraftedMsg(subject), amount);
                break;
        }
    }

    private static void Repeat<T>(T message, int times)
        where T : struct, IMessage
    {
        for (var i = 0; i < times; i++)
        {
            Game.Messenger.SendMessage(message);
        }
    }
}
