using Verdimere.Progress;

namespace Verdimere.Driver;

/// <summary>Shorthands for the quest list and the daily calendar.</summary>
public static class QuestDriving
{
    extension(GameDriver game)
    {
        /// <summary>Opens the list from the tab bar, and waits until its panels have popped in.</summary>
        public QuestsWindow OpenQuests()
        {
            game.Click("Quests");
            var window = game.WaitFor<QuestsWindow>();
            game.WaitUntil(() => window.Panels.All(panel => panel.Scale == Vector2.One));
            return window;
        }

        public QuestDetailsWindow OpenQuest(string questId)
        {
            var quest = Game.Player.Quests.Active.FindByTypeId(questId) ?? throw game.Failure($"The player has no quest {questId}.");
            game.Click(game.ScrollTo(game.OpenQuests().Panels.First(panel => panel.Id == quest.Id)));
            return game.WaitFor<QuestDetailsWindow>();
        }

        public void ClaimQuest(string questId)
        {
            game.OpenQuest(questId);
            game.Click("QuestDetailsWindow/Claim");
            game.WaitUntil(() => !game.IsOpen<QuestDetailsWindow>());
        }

        /// <summary>Puts a quest with an end on the list, as a round of the server does.</summary>
        public QuestData AddTimedQuest(string questId, TimeSpan lasts)
        {
            var quest = QuestHelper.CreateQuestData(QuestHelper.FindConfig(questId) ?? throw game.Failure($"There is no quest {questId}."));
            (quest.TimeLimited.Value, quest.EndTime.Value) = (true, Game.TimeManager.Now + lasts);
            Game.Player.Quests.Active.Add(quest);
            game.Dismiss<TimeLimitedQuestDetailsWindow>("CloseButton");
            return quest;
        }

        public DailyLogin2Window OpenCalendar()
        {
            game.Click("Phone");
            game.Click(nameof(DailyLoginTabBarButton));
            return game.WaitFor<DailyLogin2Window>();
        }

        /// <summary>Has the remote settings choose the classic calendar at the next launch.</summary>
        public void UseClassicCalendar() =>
            game.World.Publisher.RemoteItems.OfType<ABRemoteSettings>().Single().DailyLogin_IteratedFlag = false;
    }
}
