/*
 * Checks which game events lower an objective's remaining amount and when it reports itself
 * complete. Each test gives the player a made-up quest with a single objective, sends or performs
 * deeds, then reads the amount left, the quest's completed flag and the recorded reports. The game
 * must be running before the quest is given, since the quest goes into the list of the running
 * game's player.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class QuestTrackerTests
{
    /// <summary>
    /// Maps a deed's name to the action that performs it for a given id. A harvest is worth 6 and
    /// lists mint1 ahead of the id, so a tracker that looked only at the first product would miss
    /// it. Opening a board is really played, while the others just send the message.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver, string>> Deeds = new()
    {
        ["harvest"] = (game, id) => game.Send(new HarvestPlantEvent(6, 1, ["mint1", id], "rosebush")),
        ["merge"] = (game, id) =>
            game.Send(new MergeSuccessfulMsg(BoardHelper.CreateNewResourceData(ResourceHelper.Find(id)!, new(0, 0)), false)),
        ["plant"] = (game, id) => game.Send(new PlantedNewPlantMsg(id, 1)),
        ["craft"] = (game, id) => game.Send(new DIYCraftedMsg(id)),
        ["restore"] = (game, id) => game.Send(new BoardRestoredMsg(id)),
        ["open"] = (game, id) => game.OpenBoard(id),
        ["deliver"] = (game, id) => game.Send(new CompleteOrderMsg([], 0, 0, id, default)),
        ["empty"] = (game, _) => game.Send(new CrateRemovedFromBoard()),
    };

    /// <summary>
    /// The amount is worth + 1, so one matching deed leaves 1. For a harvest, 7 falls to 1 and then
    /// to -5: the remainder is not cut off at zero, and the third deed changes nothing because
    /// counting has stopped.
    /// </summary>
    [Theory]
    [InlineData("harvest_roses1", "harvest", "roses1", "lemon1", 6)]
    [InlineData("make_water4", "merge", "water4", "water3 water5", 1)]
    [InlineData("plant_rosebush", "plant", "rosebush", "mintplant", 1)]
    [InlineData("visit_flowers", "open", "flowers", "nursery", 1)]
    [InlineData("craft_calmingtea", "craft", "calmingtea", "lavendersoap", 1)]
    [InlineData("any_order", "deliver", "first_order_1", "", 1)]
    [InlineData("any_merge", "merge", "soil2", "", 1)]
    [InlineData("any_harvest", "harvest", "lemon1", "", 6)]
    [InlineData("any_crate", "empty", "", "", 1)]
    [InlineData("restore_sundry", "restore", "sundry", "flowers", 1)]
    [InlineData("raise_flowers", "merge", "rosebush4", "rosebush3 seedling4 roses5", 1)]
    public void An_objective_counts_its_own_deed_and_reports_once(string objectiveId, string deed, string match, string others, int worth)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.MarkFired(row => row.DialogueId is not null)));
        var quest = Give(objectiveId, amount: worth + 1);
        var left = quest.Objectives[0].AmountLeft;
        var reports = game.Record<QuestObjectiveCompleteMsg>();

        // The deeds that must not count go first; had any of them counted, the amount after the
        // first match would be below 1.
        Array.ForEach(others.Split(' ', StringSplitOptions.RemoveEmptyEntries), other => Deeds[deed](game, other));
        Deeds[deed](game, match);
        Assert.Equal((1, false), (left.Value, quest.Completed.Value));

        Deeds[deed](game, match);
        Deeds[deed](game, match);
        Assert.Equal((1 - worth, true), (left.Value, quest.Completed.Value));
        Assert.Single(reports, report => report.QuestId == quest.Id);
    }

    /// <summary>
    /// The board has been left by the time the quest is given, yet the visit counts at once, from
    /// the last board opened. The later visit must not take the amount to -1.
    /// </summary>
    [Fact]
    public void The_board_that_was_opened_last_counts_as_a_visit_and_then_no_more()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.OpenBoard("flowers");
        game.LeaveBoard();

        var quest = Give("visit_flowers", amount: 1);
        Assert.True(quest.Completed.Value);

        game.OpenBoard("flowers");
        Assert.Equal(0, quest.Objectives[0].AmountLeft.Value);
    }

    /// <summary>
    /// With an amount of 0 no deed is needed: the report comes while the quest is being given, so
    /// the recorder has to be set up before that.
    /// </summary>
    [Fact]
    public void An_objective_with_nothing_left_reports_as_it_starts_and_counts_nothing()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var reports = game.Record<QuestObjectiveCompleteMsg>();

        var quest = Give("any_crate", amount: 0);
        Assert.Single(reports, report => report.QuestId == quest.Id);
        game.Send(new CrateRemovedFromBoard());

        Assert.Equal(0, quest.Objectives[0].AmountLeft.Value);
    }

    /// <summary>
    /// Removal from the list does not stop the counting, so the amount still reaches 0. The
    /// completed flag and the toast depend on the quest being in the list, and so neither follows.
    /// </summary>
    [Fact]
    public void A_quest_taken_off_the_list_counts_on_and_its_report_changes_nothing()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var quest = Give("any_crate", amount: 1);
        var toasts = game.Record<OnQuestToastMsg>();

        Game.Player.Quests.Active.Remove(quest);
        game.Send(new CrateRemovedFromBoard());

        Assert.Equal((0, false), (quest.Objectives[0].AmountLeft.Value, quest.Completed.Value));
        Assert.Empty(toasts);
    }

    /// <summary>
    /// Borrows the QuestId of a real quest but supplies its own objective and amount. The returned
    /// quest may be completed already, when the objective is met from the start.
    /// </summary>
    private static QuestData Give(string objectiveId, int amount)
    {
        var row = new QuestConfig { QuestId = "busy_hands", Objectives = [objectiveId], ObjectiveAmounts = [amount] };
        var quest = QuestHelper.CreateQuestData(row);
        Game.Player.Quests.Active.Add(quest);
        return quest;
    }
}
