/*
 * Checks the calendar that decides which live event runs at a given moment, and how the game
 * reacts to it. The first two tests question a small schedule directly with fixed dates and
 * compare round ids and remaining seconds. The others run a whole game: they raise the player to
 * the level that unlocks seasons, or move the clock, and follow the announcements through the
 * window queue. Those announcements appear one after another, so a test has to close them in that
 * order.
 */
using System.Globalization;
using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class LiveEventScheduleTests
{
    /// <summary>
    /// Three seasons that start on 20 March, 1 June and 22 September. A season lasts until the next
    /// one begins, so c runs across the turn of the year.
    /// </summary>
    private static readonly LiveEventSchedule Schedule = new(new(
        [new("a", Month: 3, Day: 20), new("b", Month: 6, Day: 1), new("c", Month: 9, Day: 22)], ["crate"], [new("quest", "crate")]));

    /// <summary>
    /// A season begins at midnight sharp: a tenth of a second earlier c is still running. The case
    /// of 25 December shows that the start of the next season is looked for in the following year.
    /// </summary>
    [Theory]
    [InlineData("2026-12-25T12:00:00Z", "c", "a", "2027-03-20", "2027-06-01")]
    [InlineData("2026-03-19T23:59:59.9Z", "c", "a", "2026-03-20", "2026-06-01")]
    [InlineData("2026-03-20T00:00:00Z", "a", "b", "2026-06-01", "2026-09-22")]
    [InlineData("2028-02-29T08:00:00Z", "c", "a", "2028-03-20", "2028-06-01")]
    [InlineData("2026-09-22T00:00:00Z", "c", "a", "2027-03-20", "2027-06-01")]
    public void Seasons_follow_the_calendar(string date, string season, string next, string nextBegins, string nextEnds)
    {
        var now = DateTimeOffset.Parse(date, CultureInfo.InvariantCulture);

        var answer = Schedule.SeasonPass(now);

        // Both moments are cut to whole seconds before they are subtracted, so 23:59:59.9 still
        // has 1 second to go until midnight.
        long SecondsTo(string day) => DateTimeOffset.Parse(day, CultureInfo.InvariantCulture).ToUnixTimeSeconds() - now.ToUnixTimeSeconds();
        Assert.Equal((season, next), (answer.SeasonPassData.SeasonId, answer.SeasonPassDataNext?.SeasonId));
        // The running round starts in 0 seconds and ends at the very second in which the next one
        // begins.
        Assert.Equal((0, SecondsTo(nextBegins)), (answer.FeatureData.RoundData.SecondsUntilStart, answer.FeatureData.RoundData.SecondsUntilEnd));
        Assert.Equal((SecondsTo(nextBegins), SecondsTo(nextEnds)),
            (answer.FeatureDataNext!.RoundData.SecondsUntilStart, answer.FeatureDataNext.RoundData.SecondsUntilEnd));
        Assert.NotEqual(answer.FeatureData.RoundData.RoundId, answer.FeatureDataNext.RoundData.RoundId);
    }

    /// <summary>
    /// Crate rounds last seven days and quest rounds two, both counted from 1 January 2024. On 28
    /// January 27 full days have passed, which gives rounds 27 / 7 = 3 and 27 / 2 = 13. An hour
    /// before the start the number is -1, so the division has to round down and not toward zero.
    /// </summary>
    [Theory]
    [InlineData("2024-01-01T00:00:00Z", "cnk_0", "tlq_0", 7 * 86400, 2 * 86400)]
    [InlineData("2024-01-28T23:59:59.9Z", "cnk_3", "tlq_13", 1, 1)]
    [InlineData("2023-12-31T23:00:00Z", "cnk_-1", "tlq_-1", 3600, 3600)]
    public void The_other_events_take_turns_without_a_gap(string date, string cnk, string tlq, long cnkLeft, long tlqLeft)
    {
        var now = DateTimeOffset.Parse(date, CultureInfo.InvariantCulture);

        var (crates, quests) = (Schedule.CratesAndKeys(now).FeatureData.RoundData, Schedule.TimedQuests(now).FeatureData.RoundData);

        Assert.Equal((cnk, cnkLeft), (crates.RoundId, crates.SecondsUntilEnd));
        Assert.Equal((tlq, tlqLeft), (quests.RoundId, quests.SecondsUntilEnd));
    }

    [Theory]
    [InlineData(2019, 5, 4)]
    [InlineData(2026, 4, 19)]
    [InlineData(2031, 12, 24)]
    public void On_any_date_reaching_the_seasons_level_brings_all_three_events(int year, int month, int day)
    {
        using var game = GameDriver.Start(
            Saves.MiddleGame.With(save => save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL - 1)),
            new() { LiveEvents = LiveEvents.All, Now = new(year, month, day, 23, 30, 0, DateTimeKind.Utc) });
        // One level below the unlock neither event may show its button, although the calendar
        // already has them running.
        Assert.False(game.Shows<SeasonalPassProgressionButton>() || game.Shows<CrateAndKeyBadgeView>());
        var flights = game.Record<StartDooberMsg>();

        Game.Player.Progression.Set(Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL, 1);
        game.ClickThroughCelebration();
        game.WaitForAnnouncement<SeasonalPassIntroWindow>();
        // The double click must start the season only once: a second start would show in the
        // counts of crates, flights and quests below.
        game.DoubleClick(game.Find("SeasonalPassIntroWindow/Start"));
        game.Dismiss<CrateAndKeyIntroWindow>("Start");
        game.Dismiss<TimeLimitedQuestDetailsWindow>("CloseButton");

        var plant = Game.Player.LiveOps.SeasonalPass.SeasonalPlant!;
        var crates = Game.Player.CratesInventory.Where(SeasonalPassHelper.IsCrateSeasonal).ToList();
        Assert.Equal(2, crates.Count);
        Assert.All(crates[0].ResourceQueue.Resources, drop => Assert.StartsWith(plant, drop.Resource));
        Assert.Single(flights, flight => flight.EndingObject.Enclosing<SeasonalPassProgressionButton>() is not null);
        Assert.True(RecipeHelper.IsRecipeUnlocked(Game.Player.HistoricalData, plant));
        Assert.Single(Game.Player.Quests.Active, quest => quest.TimeLimited.Value);
        game.Reach(game.Find<SeasonalPassProgressionButton>());
        game.Reach(game.Find<CrateAndKeyBadgeView>());
    }

    [Fact]
    public void Announcements_whose_rounds_ended_while_they_waited_are_dropped()
    {
        using var game = GameDriver.Start(
            Saves.MiddleGame.With(save => save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL - 1)),
            EventPlay.CrateAndKey.InTheLastHour);
        Game.Player.Progression.Set(Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL, 1);
        game.Wait(2);
        // The crate event is active, but the season's intro has not opened. Its announcement is
        // thus still waiting when the rounds end below.
        Assert.True(CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player) && !game.IsOpen<SeasonalPassIntroWindow>());

        // Without this the server would hand out new rounds after the season's end, and their
        // intros could not be told from the outdated ones.
        game.World.Server.LiveEvents.Disable(LiveEvents.All);
        game.PassSeasonEnd();
        game.ClickThroughCelebration();
        game.Dismiss<SeasonalPassSurveyWindow>("No");

        // An idle queue proves that the old announcements were dropped and are not merely still
        // waiting.
        game.WaitUntil(() => Game.QueueManager.IsIdle);
        Assert.False(game.IsOpen<SeasonalPassIntroWindow>() || game.IsOpen<CrateAndKeyIntroWindow>());
    }

    [Fact]
    public void The_schedule_follows_a_testers_time_travel()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);

        // The offset is in seconds and lands a minute after the end of the season, when the next
        // one has to be running.
        Game.Player.TimeTravel.Value = (int)(EventPlay.SeasonEnd - Game.TimeManager.Now).TotalSeconds + 60;
        game.Wait(0.5f);

        Assert.Equal("winter_lights", Game.Player.LiveOps.SeasonalPass.SeasonId.Value);
    }
}
