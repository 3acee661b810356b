using System.Globalization;
using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class LiveEventScheduleTests
{
    [Theory]
    [InlineData("2024-01-01T00:00:00Z", "a", "b", "cnk_0", "tlq_0", 28 * 86400)]
    [InlineData("2024-01-28T23:59:59.9Z", "a", "b", "cnk_3", "tlq_13", 1)]
    [InlineData("2024-01-29T00:00:00Z", "b", "c", "cnk_4", "tlq_14", 28 * 86400)]
    [InlineData("2023-12-31T23:00:00Z", "c", "a", "cnk_-1", "tlq_-1", 3600)]
    public void Rounds_follow_from_the_date_without_a_gap(string date, string season, string next, string cnk, string tlq, long left)
    {
        var schedule = new LiveEventSchedule(new(["a", "b", "c"], ["crate"], [new("quest", "crate")]));
        var now = DateTimeOffset.Parse(date, CultureInfo.InvariantCulture);

        var answer = schedule.SeasonPass(now);

        Assert.Equal((season, next), (answer.SeasonPassData.SeasonId, answer.SeasonPassDataNext?.SeasonId));
        Assert.Equal((0, left), (answer.FeatureData.RoundData.SecondsUntilStart, answer.FeatureData.RoundData.SecondsUntilEnd));
        Assert.Equal((true, left), (answer.FeatureDataNext!.IsEnabled, answer.FeatureDataNext.RoundData.SecondsUntilStart));
        Assert.Equal(cnk, schedule.CratesAndKeys(now).FeatureData.RoundData.RoundId);
        Assert.Equal(tlq, schedule.TimedQuests(now).FeatureData.RoundData.RoundId);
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
        Assert.False(game.Shows<SeasonalPassProgressionButton>() || game.Shows<CrateAndKeyBadgeView>());
        var flights = game.Record<StartDooberMsg>();

        Game.Player.Progression.Set(Game.Constants.UNLOCK_FEATURE_LVL_SEASONAL, 1);
        game.ClickThroughCelebration();
        game.WaitForAnnouncement<SeasonalPassIntroWindow>();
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
        Assert.True(CrateAndKeyHelper.IsCrateAndKeyActive(Game.Player) && !game.IsOpen<SeasonalPassIntroWindow>());

        game.World.Server.LiveEvents.Disable(LiveEvents.All);
        game.PassSeasonEnd();
        game.ClickThroughCelebration();
        game.Dismiss<SeasonalPassSurveyWindow>("No");

        game.WaitUntil(() => Game.QueueManager.IsIdle);
        Assert.False(game.IsOpen<SeasonalPassIntroWindow>() || game.IsOpen<CrateAndKeyIntroWindow>());
    }

    [Fact]
    public void The_schedule_follows_a_testers_time_travel()
    {
        using var game = GameDriver.Start(EventSaves.InSeason(), EventPlay.Season);

        Game.Player.TimeTravel.Value = (int)TimeSpan.FromDays(28).TotalSeconds;
        game.Wait(0.5f);

        Assert.Equal("winter_lights", Game.Player.LiveOps.SeasonalPass.SeasonId.Value);
    }
}
