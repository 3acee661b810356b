using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class TimeLimitedOfferTests
{
    private static readonly DateTime End = new(2034, 12, 31, 23, 59, 59, DateTimeKind.Utc);

    [Fact]
    public void An_offer_opens_when_new_and_once_near_its_end_and_its_countdowns_stop_at_zero()
    {
        var newcomer = Saves.MiddleGame.With(save => save.Player.TimeLimiterOffer = new());
        using var game = GameDriver.Start(newcomer, new() { Now = End.AddDays(-5) });
        Assert.Equal((true, true), Shown(game));

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal((true, false), Shown(game));
        game.Restart(away: TimeSpan.FromDays(2));
        Assert.Equal((true, true), Shown(game));
        game.Restart();
        Assert.Equal((true, false), Shown(game));

        game.DoubleClick(game.Find<TimeLimitedOfferIcon>());
        game.WaitFor<TimeLimitedOfferWindow>();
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
        game.Choose("Decline");
        game.Find("Failure");
        Game.WindowsManager.Close<TimeLimitedOfferWindow>();
        game.Wait(1);

        game.OpenTimeLimitedOffer();
        game.Send(new OnHudTimeLimitedOfferIconPressed("spring_wagon_2026"));
        game.Click("TimeLimitedOfferWindow/Buy");
        game.Choose("Buy");
        Assert.Equal((false, false), Shown(game));
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith(nameof(AudioClipType.season_reward_gain), StringComparison.Ordinal));

        game.Restart();
        Assert.Equal((true, true), Shown(game));
        Assert.Equal("head_gardener", Game.Player.TimeLimiterOffer.UniqueId);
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
        foreach (var (enter, exit) in rooms)
        {
            enter();
            game.Wait(2);
            game.OpenTimeLimitedOffer();
            Assert.Equal(["54d 13h"], game.Find("TimeLimitedOfferWindow/TimeLeft").ShownTexts());
            game.Click("TimeLimitedOfferWindow/CloseButton");
            game.Click(exit);
            game.WaitFor<GardenWindow>();
        }
    }

    private static (bool Icon, bool Window) Shown(GameDriver game)
    {
        game.Wait(2);
        return (game.Shows<TimeLimitedOfferIcon>(), game.IsOpen<TimeLimitedOfferWindow>());
    }
}
