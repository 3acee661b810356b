/*
 * Plays the game through GameDriver against a scripted server and checks how a timed quest arrives
 * with the server's round, is announced, gives way to the next round and is claimed. Each test
 * starts its own game, and the static Game then leads to that game's player, so the tests read and
 * change live state as well as click through windows. Skip moves the clock to a moment of
 * interest, and the Wait after it lets the game act before anything is asserted.
 */
using Verdimere.Offline;
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class TimeLimitedQuestTests
{
    /// <summary>
    /// Each read builds a new list, so a test sees additions and removals only by reading it again;
    /// the quests in it are the player's own, and changing one changes the game.
    /// </summary>
    private static List<QuestData> Timed => [.. Game.Player.Quests.Active.Where(quest => quest.TimeLimited.Value)];

    [Fact]
    public void The_rounds_quest_is_added_once_with_the_servers_crate_and_announced_at_every_start()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.TimedQuests.InTheLastHour);
        var round = game.World.Server.LiveEvents.TimedQuests(game.Clock.GetUtcNow()).TimedQuestsData;
        // Two units of progress are made before the restart, so the label starting with 2/ proves
        // that the saved quest is kept and not added afresh.
        Timed[0].Objectives[0].AmountLeft.Value -= 2;

        game.Restart();

        var quest = Assert.Single(Timed);
        Assert.Equal((round.QuestId, round.RewardId, 0), (quest.QuestId, quest.CrateReward, quest.XpReward));
        Assert.Equal(EventPlay.SeasonEnd, quest.EndTime.Value, TimeSpan.FromSeconds(2));
        var window = game.WaitFor<TimeLimitedQuestDetailsWindow>();
        Assert.StartsWith("2/", window.Shown<ProgressBar>().Single().Label.Text);
        Assert.DoesNotContain(window.Shown<Image>(), image => image.Sprite == Art.Get("UI/Theme/rays"));
        Assert.All(window.Shown<Button>().Where(button => button.Enabled), button => Assert.Equal(1, button.PressedScale));
        game.Click("TimeLimitedQuestDetailsWindow/Show");
        game.WaitFor<QuestDetailsWindow>();
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_next_round_replaces_the_quest_unless_it_waits_to_be_claimed(bool isCompleted, int quests)
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.TimedQuests);
        game.WaitFor<TimeLimitedQuestDetailsWindow>();
        var old = Timed[0];
        old.Completed.Value = isCompleted;

        // Two seconds past the end the next round is due: an unfinished quest is replaced, leaving
        // one, while a completed one stays beside the new quest, making two, until the restart
        // drops it.
        game.Skip(old.EndTime.Value.AddSeconds(2).LeftTime());
        game.Wait(1);
        Assert.Equal((quests, isCompleted), (Timed.Count, Timed.Contains(old)));

        game.Restart();
        Assert.NotEqual(old.QuestId, Assert.Single(Timed).QuestId);
    }

    [Fact]
    public void A_finished_quest_pays_the_servers_crate_and_does_not_come_back_in_its_round()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.TimedQuests);
        game.Dismiss<TimeLimitedQuestDetailsWindow>("CloseButton");
        var (questId, crate) = (Timed[0].QuestId, Timed[0].CrateReward);
        Timed[0].Completed.Value = true;

        game.ClaimQuest(questId);
        game.Restart();

        Assert.Equal(crate, Assert.Single(Game.Player.CratesInventory).TypeId);
        Assert.Empty(Timed);
    }

    [Fact]
    public void Without_a_season_there_is_no_timed_quest()
    {
        using var game = GameDriver.Start(Saves.MiddleGame, new() { LiveEvents = LiveEvents.TimedQuests });

        Assert.Equal((0, null), (Timed.Count, Game.Player.Quests.LastTLQRound));
    }

    [Fact]
    public void The_announcement_of_a_quest_that_is_gone_does_not_hold_up_the_queue()
    {
        using var game = GameDriver.Start(Saves.MiddleGame, EventPlay.TimedQuests);
        game.WaitFor<SeasonalPassIntroWindow>();
        // The quest goes while the season intro is still open, before its own announcement has had
        // its turn.
        Game.Player.Quests.Active.Remove(Timed[0]);

        game.Dismiss<SeasonalPassIntroWindow>("Start");
        game.Wait(0.2f);

        Assert.True(Game.QueueManager.IsIdle);
        Assert.False(game.IsOpen<TimeLimitedQuestDetailsWindow>());
    }

    [Fact]
    public void A_next_round_that_could_not_be_fetched_comes_with_the_next_answer_about_the_season()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.TimedQuests);
        var old = Timed[0];
        // The clock stops five seconds short of the end so that the endpoint is already broken
        // when the six-second wait runs past it.
        game.Skip(old.EndTime.Value.AddSeconds(-5).LeftTime());
        game.Wait(1);
        game.World.Network.Break("/timed_quests", Fault.ServerError);
        game.ExpectError("Error when getting Tlq data");
        game.Wait(6);
        Assert.Equal([old], Timed);

        game.World.Network.Mend();
        // A minute with the network mended brings no new quest; the season refresh sent below
        // does.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        Assert.Equal([old], Timed);

        game.Send(new SeasonalPassRefreshMsg());
        game.Wait(1);
        Assert.NotEqual(old.QuestId, Assert.Single(Timed).QuestId);
    }

    [Fact]
    public void Answers_without_a_round_id_or_time_left_add_the_quest_once_and_come_a_minute_apart()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);
        game.World.Server.LiveEvents.TimedQuests =
            _ => new(new(ApiFeatureState.ENABLED, new("")), null, new("tlq_market_day", "tool_crate"));
        var requests = game.RecordRequests();

        game.Send(new TLQRefreshMsg());
        game.Wait(2);
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(2);

        // One request answers the message and one follows after the minute, yet the second answer
        // adds no second quest.
        Assert.Equal((2, 1), (requests.To("/timed_quests").Count, Timed.Count));
    }
}
