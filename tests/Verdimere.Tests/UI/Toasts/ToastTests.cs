/*
 * Sends two quest toasts at once and checks that they play in turn: the first holds the stage
 * until a click on its close button brings on the second, which then goes by itself.
 */
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class ToastTests
{
    [Fact]
    public void Toasts_play_in_turn_and_the_close_button_cuts_one_short()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The quest lists two objectives, so a count of 1 reads "1 of 2 tasks done" and a count of
        // 2 completes it.
        Game.ConfigManager.Get<QuestsConfig>().Quests
            .Add(new() { QuestId = "chores", TitleKey = "game_loop_title", Objectives = ["a", "b"] });
        Game.ConfigManager.Get<QuestObjectivesConfig>().QuestObjectives
            .Add(new() { ObjectiveId = "a", Kind = QuestType.create_resource, Image = "water1" });

        game.Send(new OnQuestToastMsg("chores", "a", 1));
        game.Send(new OnQuestToastMsg("chores", "a", 2));
        game.Wait(0.6f);
        Assert.Equal(["How to grow", "1 of 2 tasks done"], game.Find("Toast").ShownTexts());
        Assert.Equal(1, ((Button)game.Find("Toast/CloseButton")).PressedScale);

        game.Click("Toast/CloseButton");
        game.Wait(1.9f);
        Assert.Contains("Quest complete!", game.Find("Toast").ShownTexts());

        game.Wait(3.3f);
        Assert.False(game.Shows("Toast"));
    }
}
