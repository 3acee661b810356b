/*
 * Plays the daily login calendar as a player sees it: the window that opens after the start, the
 * plain claim and the claim with a video, the panels that name the gifts, and the badges that call
 * for a claim. SetCalendar puts the save on a day, and its optional time is what remains of the
 * cooldown; without it the calendar opens by itself. Skip moves the clock past a cooldown, while
 * Wait and Step play frames. The newer window and the classic one are both covered.
 */
using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class DailyLoginTests
{
    private static DailyLoginData Calendar => Game.Player.DailyLogin;

    /// <summary>
    /// Starts right at the level that unlocks the calendar, with a gift ready to be claimed. The
    /// caller owns the driver and disposes it.
    /// </summary>
    private static GameDriver StartAtDay(int day) => GameDriver.Start(Saves.AfterTutorial.With(save =>
    {
        save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN);
        save.SetCalendar(day);
    }));

    [Fact]
    public void Two_days_are_claimed_one_plainly_and_after_the_cooldown_one_with_a_video()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN);
            save.SetCalendar(day: 1);
        }));
        var (coins, crates) = (Game.Player.SoftCurrency.Value, Game.Player.CratesInventory.Count);
        var flights = game.Record<StartDooberMsg>();
        game.WaitFor<DailyLogin2Window>();
        // The first day offers no video, and while its gift is unclaimed the window cannot be
        // closed.
        Assert.False(game.Shows("VideoGroup") || game.Shows("Calendar/CloseButton"));
        Assert.Equal(["x2", "50"], game.Find("Day1/Rewards").ShownTexts());

        game.Click("Calendar/Claim");
        Assert.Equal(["+2 Water Jug", "+50 Coins"], WatchPanels(game));
        Assert.Equal(["water3", "soft_currency"], flights.Select(flight => flight.DooberType));

        game.OpenCalendar();
        // Just after the claim the countdown stands a little under 20 hours, and there is nothing
        // to claim.
        Assert.True(game.ShowsText("Next gift in 19h 59m") && !game.Shows("Calendar/Claim"));
        game.Skip(TimeSpan.FromSeconds(Game.Constants.DAILY_BONUS_COOLDOWN));
        game.Click("Calendar/Video");
        game.Choose("Finish");
        Assert.Equal(["+1 Water Bucket", "+1 Flower Seed Crate to open"], WatchPanels(game));

        // The restart makes the checks below read what was saved, not what was still in memory.
        game.Restart();
        Assert.Equal((2, 1, 1), (game.InBasket("water3"), game.InBasket("soil3"), game.InBasket("water4")));
        Assert.Equal((coins + 110, crates + 1), (Game.Player.SoftCurrency.Value, Game.Player.CratesInventory.Count));
        // Day 1 was claimed plainly, so only day 2 is listed as claimed with a video.
        Assert.Equal([2], Calendar.ClaimedRV);
        Assert.False(game.IsOpen<DailyLogin2Window>());
    }

    [Fact]
    public void No_button_of_the_calendar_sinks_or_sounds_when_pressed()
    {
        using var game = StartAtDay(1);
        var window = game.WaitFor<DailyLogin2Window>();
        // The buttons inside the unlock panels are left out, as the rule is checked for the
        // calendar's own buttons.
        var panelParts = window.Descendants().OfType<DailyLoginUnlockPanelBase>().SelectMany(panel => panel.Descendants()).ToHashSet();
        var buttons = window.Descendants().OfType<Button>().Where(button => !panelParts.Contains(button)).ToList();

        // The name stands on both sides of the comparison so that a failure tells which button it
        // was.
        Assert.All(buttons, button => Assert.Equal((button.Name, 1f), (button.Name, button.PressedScale)));
        Assert.All(buttons.OfType<ThemeButton>(), button => Assert.Null(button.Sound));
    }

    [Fact]
    public void A_claimed_day_shows_its_gifts_as_they_were_granted_undimmed()
    {
        using var game = StartAtDay(3);
        game.WaitFor<DailyLogin2Window>();

        var gifts = game.Find("Day1").Descendants().OfType<DailyLoginItemResourceView>().Where(gift => gift.IsActiveInTree).ToList();
        // Assert.All passes on an empty list, so the gifts must first be shown to exist.
        Assert.NotEmpty(gifts);
        Assert.All(gifts, gift => Assert.Equal(1, gift.Opacity));
    }

    [Fact]
    public void The_iterated_panels_follow_one_another_by_themselves_and_the_summary_sends_the_gifts_flying_two_seconds_on()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN);
            save.SetCalendar(day: 1);
        }));
        game.WaitFor<DailyLogin2Window>();
        var flights = game.Record<StartDooberMsg>();
        List<(string Step, float At)> steps = [];

        game.Click("Calendar/Claim");
        // Notes the time at which each panel type, and then the first flight, is seen for the
        // first time. It plays no more than 6.5 seconds and clicks nothing, so the panels have to
        // move on by themselves.
        for (var frame = 1; frame * StageDriver.FrameTime < 6.5f; frame++)
        {
            var at = frame * StageDriver.FrameTime;
            var shown = game.All<DailyLoginUnlockPanelBase>().Select(panel => panel.GetType().Name);
            var seenNow = flights.Count > 0 ? shown.Append("Flights") : shown;
            steps.AddRange(seenNow.Where(step => !steps.Exists(seen => seen.Step == step)).Select(step => (step, at)));
            game.Step();
        }

        // Each panel starts in the frame after the one before it ends, so the later ones may come a few frames late.
        (string Step, float At)[] expected =
        [
            ("DailyLoginResourcePanelView", 0.25f),
            ("DailyLoginCurrencyPanelView", 1.6f),
            ("DailyLoginRewardsPanelView", 2.95f),
            ("Flights", 5.75f),
        ];
        Assert.Equal(expected.Select(step => step.Step), steps.Select(step => step.Step));
        // Zip stops at the shorter list, which is why the names are compared first. A step may
        // come 0.05 seconds early or 0.15 late: the second panel, due at 1.6, passes from 1.55 to
        // 1.75.
        Assert.All(expected.Zip(steps), pair => Assert.InRange(pair.Second.At, pair.First.At - 0.05f, pair.First.At + 0.15f));
    }

    [Fact]
    public void The_summary_shows_each_part_in_its_own_slot_and_leaves_the_slots_of_missing_parts_empty()
    {
        using var game = StartAtDay(1);
        game.WaitFor<DailyLogin2Window>();

        game.Click("Calendar/Claim");
        game.WaitUntil(() => game.All<DailyLoginRewardsPanelView>().Any());
        var summary = Assert.Single(game.All<DailyLoginRewardsPanelView>());
        // An inactive tile gives an empty text instead of being dropped, so the list keeps the
        // position of each slot. Day 1 fills the first and third of the four.
        var slots = summary.Descendants().OfType<RewardTile>().Select(tile => tile.Active ? string.Join(" ", tile.ShownTexts()) : "");

        Assert.Equal(["x2", "", "50", ""], slots);
    }

    /// <summary>
    /// The saved day wraps at seven: 6 stays 6, 7 becomes 0, and 13 becomes 13 - 7 = 6 with the
    /// same two crates as day 6.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 2)]
    [InlineData(7, 0, 1)]
    [InlineData(13, 6, 2)]
    public void A_day_is_granted_with_all_its_crates_and_the_count_wraps(int savedDay, int counter, int crates)
    {
        using var game = StartOn(savedDay);
        var granted = game.Record<AddCrateMsg>();

        game.Send(new FinishDailyLoginMsg(IsRV: true, IsRvShown: true));
        game.Step();

        Assert.Equal((counter, crates), (Calendar.DailyLoginCounter.Value, granted.Count));
        // A claim that lands on 0 begins a new round with an empty list of video claims; otherwise
        // the list holds the day just claimed.
        Assert.Equal(counter == 0 ? [] : [counter], Calendar.ClaimedRV);
        Assert.False(game.Shows<LocalSheet>());
    }

    [Fact]
    public void A_video_that_is_left_ends_as_a_plain_claim_and_a_second_click_asks_for_no_second_video()
    {
        using var game = StartOn(day: 7);
        var requests = game.Record<StartWatchAdToClaimDailyLoginMsg>();

        game.DoubleClick(game.ScrollTo(game.Find<DailyLoginRvIconView>()));
        game.Choose("Leave");

        Assert.Single(requests);
        Assert.Equal("+1 Romantic Bouquet", WatchPanels(game)[0]);
        // The bouquet is the plain gift and is granted even though the video was left; water5, the
        // video's part, is not.
        Assert.Equal((1, 0), (game.InBasket("romanticbouquet"), game.InBasket("water5")));
    }

    [Fact]
    public void The_video_button_waits_gives_up_and_comes_alive_with_a_video()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetCalendar(day: 2, TimeSpan.FromHours(1))));
        // Switched off before the hour is skipped, so the calendar opens with no video at hand.
        game.World.Publisher.Ads.IsRewardedVideoLoaded = false;
        game.Skip(TimeSpan.FromHours(1));
        game.OpenCalendar();

        // The button passes through three states: loading at first, none once the time-out has
        // run, and the play icon as soon as a video is there, even after the time-out.
        game.Find("VideoLoading");
        game.Wait(Game.Constants.DAILY_BONUS_RV_TIMEOUT);
        Assert.True(game.Shows("VideoNone") && !game.Shows<DailyLoginRvIconView>());

        game.World.Publisher.Ads.IsRewardedVideoLoaded = true;
        game.Find("Day2/DailyLoginRvIconView");
        // The video is lost between showing the icon and the click. The player is told so and
        // still gets the plain gift, soil3, without the video's water4.
        game.World.Publisher.Ads.IsRewardedVideoLoaded = false;
        game.Click("Calendar/Video");
        Assert.Equal(Texts.Get("watch_ad_unavailable"), game.FloatingText);
        Assert.Equal((1, 0), (game.InBasket("soil3"), game.InBasket("water4")));
    }

    [Fact]
    public void The_badges_follow_the_day_and_a_closed_calendar_stays_silent()
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            save.SetCalendar(day: 1, TimeSpan.FromHours(1));
            // The decoration button and the collection pages are marked as done, because the test
            // needs a phone whose badge depends on the calendar alone.
            save.Player.HistoricalData.DecorationButtonPressed.Value = true;
            save.Player.CollectionBook.Plants.ForEach(page => page.Claimed.Value = true);
        }));
        game.Click("Phone");
        game.Wait(1);
        game.DoubleClick(game.Find<DailyLoginTabBarButton>());
        game.Click("Calendar/CloseButton");
        game.Wait(1);
        Assert.False(game.IsOpen<DailyLogin2Window>() || game.Shows("Phone/Badge"));

        game.Skip(TimeSpan.FromHours(1));
        game.Wait(3);
        // The calendar was closed before the hour passed, so the new gift may raise the badge but
        // not play the gain sound.
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith(nameof(AudioClipType.season_reward_gain), StringComparison.Ordinal));
        game.Find("Phone/Badge");
        game.Click("Phone");
        // Found before the click, because the same badge object is checked after the claim.
        var badge = game.Find("DailyLoginTabBarButton/Badge");
        game.Click(nameof(DailyLoginTabBarButton));
        game.Click("Calendar/Claim");
        Assert.False(badge.Active || game.Shows("Phone/Badge"));
    }

    [Fact]
    public void The_classic_calendar_needs_no_video_waits_for_clicks_and_returns_to_its_countdown()
    {
        using var game = GameDriver.Prepare(Saves.MiddleGame.With(save => save.SetCalendar(day: 3)));
        // The choice of the classic calendar has to be in place before Launch.
        game.UseClassicCalendar();
        game.Launch();
        game.FinishLoading();
        game.WaitFor<DailyLoginWindow>();

        game.Click("Calendar/Video");
        List<string> panels = [];
        // Waits 3 seconds before each look, long enough for a panel that moved on by itself to be
        // caught out. The limit of 9 keeps a calendar that never returns from looping for ever.
        for (game.Wait(3); !game.Shows("Calendar") && panels.Count < 9; game.Wait(3))
        {
            // Only one panel may be open at a time. Its name is cut down to the middle, so
            // DailyLoginResourcePanelView becomes Resource.
            panels.Add(Assert.Single(game.All<DailyLoginUnlockPanelBase>()).Name.Replace("DailyLogin", "").Replace("PanelView", ""));
            game.Click("Continue");
        }

        // The summary comes twice, once for the first gifts and again after the crate.
        Assert.Equal(["Resource", "Currency", "Rewards", "Crate", "Rewards"], panels);
        Assert.True(game.Shows("Day3/Claimed") && game.Shows("Day3/VideoParts") && !game.Shows("Day2/VideoParts"));
        game.Click("Calendar/CloseButton");
        game.Click("Phone");
        Assert.Empty(game.WaitFor<PhoneMenuWindow>().Shown<DailyLoginTabBarButton>());
    }

    /// <summary>
    /// The first row is one level too low with the feature on, the second is at the right level
    /// with it off. Either is enough to keep the calendar away.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void Below_its_level_or_switched_off_the_calendar_is_not_to_be_had(int levelsAbove, bool isSwitchedOn)
    {
        using var game = GameDriver.Prepare(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_DAILY_LOGIN + levelsAbove);
            save.SetCalendar(day: 1);
        }));
        // The remote flag is set before Launch so that the start already reads it.
        game.World.Publisher.RemoteItems.OfType<ABRemoteSettings>().Single().DailyLogin_FeatureFlag = isSwitchedOn;
        game.Launch();
        game.FinishLoading();

        // Asks for the window directly, past the phone menu, and must be refused as well.
        game.Send(new OpenDailyLoginWindowMsg());
        game.Click("Phone");

        Assert.Empty(game.WaitFor<PhoneMenuWindow>().Shown<DailyLoginTabBarButton>());
        Assert.False(game.IsOpen<DailyLogin2Window>());
    }

    /// <summary>
    /// Unlike StartAtDay it uses a player in the middle of the game, and it returns only when the
    /// calendar has been open for a second, so that callers can act on it at once.
    /// </summary>
    private static GameDriver StartOn(int day)
    {
        var game = GameDriver.Start(Saves.MiddleGame.With(save => save.SetCalendar(day)));
        game.WaitFor<DailyLogin2Window>();
        game.Wait(1);
        return game;
    }

    /// <summary>Plays until the calendar has closed itself, and gives the rewards that it named one by one.</summary>
    private static List<string> WatchPanels(GameDriver game)
    {
        List<string> named = [];
        game.WaitUntil(() =>
        {
            // Looks again each time the condition is checked, since a panel is gone before the
            // next one comes. Except keeps a text that is still on the screen from being added
            // twice, so two gifts with the same text would be listed once.
            named.AddRange([.. game.All<Label>().Where(label => label.Name == "RewardName").Select(label => label.Text).Except(named)]);
            return !game.IsOpen<DailyLogin2Window>();
        });
        return named;
    }
}
