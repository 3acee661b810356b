/*
 * Follows the wagon offered for a limited time: which one a date brings, when its window opens by
 * itself, how its countdown ends and what comes after it. The game's clock drives the tests, set
 * at the start and moved by Restart with time away or by Skip. Shown then tells whether the icon
 * and the window are there. The saved TimeLimiterOffer carries the offer's identity across
 * restarts.
 */
using System.Globalization;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Offline;
using Verdimere.Progress;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class TimeLimitedOfferTests
{
    /// <summary>The end of the last wagon of the sheet, after which no offer follows.</summary>
    private static readonly DateTime End = new(2031, 3, 19, 23, 59, 59, DateTimeKind.Utc);

    /// <summary>
    /// daysLeft counts the day already begun. Ten hours into the first date 166 whole days remain,
    /// so for 167 the icon starts with "166d ".
    /// </summary>
    [Theory]
    [InlineData("2026-04-07", "spring_fair_wagon_2026_03_20", 167)]
    [InlineData("2026-12-29", "winter_lights_wagon_2026_09_21", 81)]
    [InlineData("2027-05-01", "spring_fair_wagon_2027_03_20", 143)]
    public void A_new_middle_game_offers_the_wagon_of_the_running_season_until_that_season_ends(string date, string wagon, int daysLeft)
    {
        // Read as UTC under the invariant culture, so the machine's own zone and language cannot
        // shift the day.
        var now = DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        using var game = GameDriver.Start(Saves.MiddleGame, new() { Now = now.AddHours(10), LiveEvents = LiveEvents.Season });
        game.Wait(2);

        Assert.Equal(wagon, Game.Player.TimeLimiterOffer.UniqueId);
        var shown = game.Find<TimeLimitedOfferIcon>().ShownTexts().Single();
        Assert.StartsWith($"{daysLeft - 1}d ", shown);
        var offer = TimeLimitedOffersHelper.Offers.FindByTypeId(wagon)!;
        // The title key is built from the running season's id, which ties the offer to the season
        // pass.
        Assert.Equal($"tlo_{Game.Player.LiveOps.SeasonalPass.SeasonId.Value}_title", offer.TitleKey);
        var seasonEnd = LiveOpsHelper.GetTiming<SeasonPassTransientData>().EndTime;
        // EndDateTime is the last second of the sale, so one second more is the moment the season
        // ends.
        Assert.Equal(seasonEnd, TimeLimitedOffersHelper.UnixTimeStampToDateTime(offer.EndDateTime + 1));
    }

    [Fact]
    public void An_offer_opens_when_new_and_once_near_its_end_and_its_countdowns_stop_at_zero()
    {
        // A blank record makes the offer new to this player, although the save is from the middle
        // of the game.
        var newcomer = Saves.MiddleGame.With(save => save.Player.TimeLimiterOffer = new());
        using var game = GameDriver.Start(newcomer, new() { Now = End.AddDays(-5) });
        Assert.Equal((true, true), Shown(game));

        // Four days remain: no longer new and not yet near the end, so only the icon shows.
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal((true, false), Shown(game));
        // Two days remain, which opens the window again. The restart after it finds that done and
        // leaves the window closed.
        game.Restart(away: TimeSpan.FromDays(2));
        Assert.Equal((true, true), Shown(game));
        game.Restart();
        Assert.Equal((true, false), Shown(game));

        game.DoubleClick(game.Find<TimeLimitedOfferIcon>());
        game.WaitFor<TimeLimitedOfferWindow>();
        // This passes the end with the window open. The icon goes at once, but the window stays at
        // zero until the player closes it.
        game.Skip(TimeSpan.FromDays(2.3));
        Assert.Equal((false, true), Shown(game));
        Assert.Equal([TimeSpan.Zero.ToTimeFormat()], game.Find("TimeLimitedOfferWindow/TimeLeft").ShownTexts());
        game.Click("TimeLimitedOfferWindow/CloseButton");
        Assert.Equal((false, false), Shown(game));

        game.Restart();
        Assert.Equal((false, false), Shown(game));
    }

    [Fact]
    public void A_failure_is_forgotten_with_the_window_and_a_bought_offer_gives_way_to_the_next()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.ExpectError("Purchase failed");
        game.OpenTimeLimitedOffer();
        game.Click("TimeLimitedOfferWindow/Buy");
        // The decline shows the failure, and the window is then closed by code, not by its button.
        game.Choose("Decline");
        game.Find("Failure");
        Game.WindowsManager.Close<TimeLimitedOfferWindow>();
        game.Wait(1);

        game.OpenTimeLimitedOffer();
        // A second request while the window is open must not get in the way of buying.
        game.Send(new OnHudTimeLimitedOfferIconPressed("spring_fair_wagon_2026_03_20"));
        game.Click("TimeLimitedOfferWindow/Buy");
        game.Choose("Buy");
        Assert.Equal((false, false), Shown(game));
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith(nameof(AudioClipType.season_reward_gain), StringComparison.Ordinal));

        game.Restart();
        Assert.Equal((false, false), Shown(game));

        // Taken from the game's present clock, so the restart lands one second after the season's
        // end however long the steps before it took.
        game.Restart(away: EventPlay.SeasonEnd.AddSeconds(1) - Game.TimeManager.Now);
        Assert.Equal((true, true), Shown(game));
        Assert.Equal("winter_lights_wagon_2026_09_21", Game.Player.TimeLimiterOffer.UniqueId);
    }

    [Fact]
    public void A_wagon_that_the_sheet_no_longer_holds_gives_way_to_the_seasons_own_and_the_season_goes_on()
    {
        // No offer of the sheet has this id, so the game has to choose the wagon of the running
        // season.
        var save = EventSaves.InSeason(level: 4, points: 10).With(save => save.Player.TimeLimiterOffer = new() { UniqueId = "winter_wagon_2026" });
        using var game = GameDriver.Start(save, EventPlay.Season with { Now = new(2027, 5, 1, 10, 0, 0, DateTimeKind.Utc) });

        Assert.Equal((true, true), Shown(game));
        var pass = Game.Player.LiveOps.SeasonalPass;
        Assert.Equal(("spring_fair_wagon_2027_03_20", "spring_fair"), (Game.Player.TimeLimiterOffer.UniqueId, pass.SeasonId.Value));
        // Level 4 with 10 points must come through the change of wagon untouched.
        Assert.Equal(new Progression(4, 10), pass.SP);
    }

    [Fact]
    public void The_icon_opens_the_offer_indoors_too_and_leaves_the_way_out_free()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        (Action Enter, string Exit)[] rooms =
        [
            (() => game.OpenCrateStore(), "CrateStoreWindow/CloseButton"),
            (() => Game.WindowsManager.Open<MarketWindow>(), "MarketWindow/CloseButton"),
            (() => game.OpenBoard("nursery"), "BoardWindow/BackButton"),
        ];
        // Each room is entered, the offer opened and closed over it, and the room left by its own
        // button. Reaching the garden shows that nothing blocks the way out.
        foreach (var (enter, exit) in rooms)
        {
            enter();
            game.Wait(2);
            game.OpenTimeLimitedOffer();
            Assert.Equal(["166d 13h"], game.Find("TimeLimitedOfferWindow/TimeLeft").ShownTexts());
            game.Click("TimeLimitedOfferWindow/CloseButton");
            game.Click(exit);
            game.WaitFor<GardenWindow>();
        }
    }

    [Fact]
    public void The_offer_counts_its_rewards_as_every_tile_does_and_none_of_its_buttons_sinks()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var window = game.OpenTimeLimitedOffer();

        var slots = window.Shown<ShopBundleRewardView>().ToList();
        // Assert.All passes on an empty list, so this line keeps the next one meaningful.
        Assert.NotEmpty(slots);
        Assert.All(slots, slot => Assert.Matches("^x[0-9]+$", slot.Amount.Text));
        Assert.All(window.Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
    }

    /// <summary>
    /// Waits two seconds first, so that windows that open by themselves have time to do so; each
    /// call thus moves the clock a little.
    /// </summary>
    private static (bool Icon, bool Window) Shown(GameDriver game)
    {
        game.Wait(2);
        return (game.Shows<TimeLimitedOfferIcon>(), game.IsOpen<TimeLimitedOfferWindow>());
    }
}
