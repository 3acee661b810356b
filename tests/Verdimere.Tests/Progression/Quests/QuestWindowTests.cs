/*
 * Drives the quest list and the quest page as a player would and checks their order, texts, timing
 * and closing. Most tests start from one shared save, open a window, tap or change the live list
 * of active quests, and let game time run so that animations finish. Waits are part of what is
 * checked: a window being closed still counts as open until it has slid away.
 */
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class QuestWindowTests
{
    private static ReactiveCollection<QuestData> Active => Game.Player.Quests.Active;

    /// <summary>
    /// Builds a new save at each use. The amounts left, -2 and 7, lie outside the range of the
    /// objectives on purpose, so the page has to limit both.
    /// </summary>
    private static Save Board => QuestFlowTests.Only(save =>
    {
        save.AddQuest("sunny_faces", -2, 7);
        save.AddCompletedQuest("bath_night");
    });

    /// <summary>
    /// The completed quest is not called new, even on the first opening. Opening the list is what
    /// uses up the label, so the second opening shows none.
    /// </summary>
    [Fact]
    public void The_list_puts_timed_then_completed_quests_first_and_calls_a_quest_new_only_once()
    {
        using var game = GameDriver.Start(Board);
        game.AddTimedQuest("tlq_market_day", TimeSpan.FromHours(1));

        var panels = game.OpenQuests().Panels;
        Assert.Equal(["tlq_market_day", "bath_night", "sunny_faces"], panels.Select(panel => Active.FindById(panel.Id)!.QuestId));
        Assert.Equal([true, false, true], panels.Select(panel => panel.ShownTexts().Contains("New")));

        game.Click("QuestsWindow/CloseButton");
        // The list must be gone before it is opened again, or the old panels would be read.
        game.WaitUntil(() => !game.IsOpen<QuestsWindow>(), timeout: 1);
        Assert.DoesNotContain("New", game.OpenQuests().ShownTexts());
    }

    /// <summary>
    /// 1500 has to appear with no separator or abbreviation, in the list as well as on the page. A
    /// pressed scale of 1 means that a button keeps its size under the finger.
    /// </summary>
    [Fact]
    public void The_list_and_the_page_write_the_reward_in_plain_digits_and_no_button_sinks_when_pressed()
    {
        using var game = GameDriver.Start(Board);
        Active.FindByTypeId("sunny_faces")!.XpReward = 1500;

        var list = game.OpenQuests();
        Assert.Contains("1500", list.ShownTexts());
        Assert.All(list.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));

        Game.WindowsManager.Open<QuestDetailsWindow, QuestDetailsWindowParam>(new(Active.FindByTypeId("sunny_faces")!.Id));
        var page = game.WaitFor<QuestDetailsWindow>();
        game.Wait(0.5f);
        Assert.Contains("1500", page.ShownTexts());
        Assert.All(page.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
    }

    /// <summary>
    /// The counts add up over time: none at 0.8 seconds, then one more at 0.9, 1.0 and 1.1. On
    /// closing, the list is still open after 0.67 seconds and gone after 0.77, which brackets the
    /// three quarters.
    /// </summary>
    [Fact]
    public void The_panels_pop_in_one_by_one_and_the_list_closes_three_quarters_of_a_second_after_the_tap()
    {
        using var game = GameDriver.Start(Board);
        game.AddTimedQuest("tlq_market_day", TimeSpan.FromHours(1));
        var ready = game.Record<QuestPanelReadyMsg>();

        Game.WindowsManager.Open<QuestsWindow>();
        Assert.Equal([0, 1, 2, 3], [ReadyAfter(0.8f), ReadyAfter(0.1f), ReadyAfter(0.1f), ReadyAfter(0.1f)]);

        game.Click("QuestsWindow/CloseButton");
        game.Wait(0.67f);
        Assert.True(game.IsOpen<QuestsWindow>());
        game.Wait(0.1f);
        Assert.False(game.IsOpen<QuestsWindow>());

        // Waits first and then counts all panels started so far, so the calls must stay in order.
        int ReadyAfter(float seconds)
        {
            game.Wait(seconds);
            return ready.Count(message => message.Start);
        }
    }

    /// <summary>
    /// Position and opacity are taken before any time passes: the figure is fully opaque from the
    /// beginning, and only its height changes, by 200 within half a second.
    /// </summary>
    [Fact]
    public void The_giver_rises_into_view_beside_the_page_in_full_colour()
    {
        using var game = GameDriver.Start(Board);
        Game.WindowsManager.Open<QuestDetailsWindow, QuestDetailsWindowParam>(new(Active.FindByTypeId("sunny_faces")!.Id));
        var figure = game.Find("QuestDetailsWindow/Character");
        var (low, opacity) = (figure.Y, figure.Opacity);

        game.Wait(0.5f);

        Assert.Equal((1f, 200f), (opacity, MathF.Round(figure.Y - low)));
    }

    /// <summary>
    /// An amount left of -2 would give 18 of 16 and is shown as 16/16; 7 left of 3 would give -4
    /// and is shown as 0/3.
    /// </summary>
    [Fact]
    public void An_unfinished_quest_shows_its_progress_refuses_the_claim_and_leads_back_to_the_list()
    {
        using var game = GameDriver.Start(Board);
        var claims = game.Record<ClaimQuestMsg>();

        var lines = game.OpenQuest("sunny_faces").Shown<QuestDetailsObjectiveView>().SelectMany(line => line.ShownTexts());
        Assert.Equal(["Harvest Sunflower Head x16", "16/16", "Make Sunflower Pair x3", "0/3"], lines);

        // Taps the spot where the button lies; no claim message may come of it.
        game.Click(game.Find("QuestDetailsWindow/Claim").CanvasCenter);
        game.Click("QuestDetailsWindow/Back");
        game.WaitFor<QuestsWindow>();
        Assert.Empty(claims);
    }

    /// <summary>
    /// The quests pile up in the active list, so the last check sees a panel for every row of the
    /// sheet at once. Each page is closed before the next quest is opened.
    /// </summary>
    [Fact]
    public void Every_quest_fits_its_panel_and_its_page()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        foreach (var row in Game.ConfigManager.Get<QuestsConfig>().Quests)
        {
            var quest = QuestHelper.CreateQuestData(row);
            quest.TimeLimited.Value = false;
            Active.Add(quest);
            Game.WindowsManager.Open<QuestDetailsWindow, QuestDetailsWindowParam>(new(quest.Id));
            AssertFits(game.WaitFor<QuestDetailsWindow>());
            Game.WindowsManager.Close<QuestDetailsWindow>();
        }

        AssertFits(game.OpenQuests());

        // Compares the texts of overflowing labels with an empty list, so a failure names the
        // labels that are too long.
        static void AssertFits(Node window) =>
            Assert.Empty(window.Shown<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    /// <summary>
    /// After 50 seconds the 30-second quest is overdue and shows 0s rather than a negative time,
    /// and it still counts as the earliest end. Once it is completed the tab turns to the other
    /// quest, where 2 hours less 50 seconds reads 1h 59m.
    /// </summary>
    [Fact]
    public void The_countdowns_follow_the_earliest_end_and_stop_at_zero()
    {
        using var game = GameDriver.Start(Board);
        game.AddTimedQuest("tlq_bumper_crop", TimeSpan.FromHours(2));
        var first = game.AddTimedQuest("tlq_market_day", TimeSpan.FromSeconds(30));
        var tab = game.Find("Quests");
        game.Skip(TimeSpan.FromSeconds(50));

        Assert.Contains("0s", tab.ShownTexts());
        Assert.Contains("0s", game.OpenQuests().ShownTexts());
        first.Completed.Value = true;
        Assert.Contains("1h 59m", tab.ShownTexts());
    }

    /// <summary>
    /// The tap on the fading panel must open nothing. After the wait, the panels have to match the
    /// active quests in number and order, with the new quest last.
    /// </summary>
    [Fact]
    public void The_open_list_lets_a_removed_quest_fade_unclickable_and_takes_in_a_new_one()
    {
        using var game = GameDriver.Start(Board);
        var window = game.OpenQuests();
        var leaving = window.Panels[0];

        Active.Remove(Active.FindById(leaving.Id)!);
        game.Click(leaving.CanvasCenter);
        game.Send(new TriggerQuestMsg("kessa_wedding"));
        game.Wait(1.5f);

        Assert.Equal(Active.Select(quest => quest.Id), window.Panels.Select(panel => panel.Id));
        game.Click(window.Panels[^1]);
        Assert.Contains("He finally asked!", game.WaitFor<QuestDetailsWindow>().ShownTexts());
    }

    /// <summary>
    /// Two pages are closed in two ways, by a claim and by removal, and exactly two closings may be
    /// recorded, so neither way closes a page twice.
    /// </summary>
    [Fact]
    public void The_page_closes_once_when_its_quest_is_claimed_or_taken_away()
    {
        using var game = GameDriver.Start(Board);
        var closings = game.Record<WindowCloseEvent>();

        game.ClaimQuest("bath_night");
        game.Wait(1);
        game.OpenQuest("sunny_faces");
        // The save lists sunny_faces first, so index 0 is the quest whose page is open.
        Active.RemoveAt(0);
        game.Wait(1);

        Assert.Equal(2, closings.Count(closed => closed.Type == typeof(QuestDetailsWindow)));
        Assert.False(game.IsOpen<QuestDetailsWindow>());
    }

    /// <summary>
    /// The panel is tapped while the list is still sliding out. That slide must end in a single
    /// closing and leave the page alone.
    /// </summary>
    [Fact]
    public void A_page_opened_while_the_list_slides_away_keeps_its_layer_and_back_leads_to_a_list_that_can_be_closed()
    {
        using var game = GameDriver.Start(Board);
        var closings = game.Record<WindowCloseEvent>();
        var list = game.OpenQuests();

        game.Click("QuestsWindow/CloseButton");
        game.Click(list.Panels[^1]);
        game.Wait(1);
        Assert.True(game.IsOpen<QuestDetailsWindow>());
        Assert.Single(closings, closed => closed.Type == typeof(QuestsWindow));

        game.Click("QuestDetailsWindow/Back");
        game.WaitFor<QuestsWindow>();
        game.Click("QuestsWindow/CloseButton");
        game.WaitUntil(() => !game.IsOpen<QuestsWindow>(), timeout: 1);
        // If a layer were left behind, it would cover the tab and the tap could not reach it.
        Assert.True(game.CanReach(game.Find("Quests")));
    }
}
