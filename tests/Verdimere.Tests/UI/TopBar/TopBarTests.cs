/*
 * Checks the top bar of a running game: its currency counters, level bar, tip jar sign and offer
 * icon. xUnit builds a new instance of the class for each test case, so the field starts a fresh
 * game with 100 coins and 20 gems each time. Tests that need another save end that game before
 * they start their own, so Dispose reaches the same driver a second time and the driver has to
 * bear it.
 */
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class TopBarTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetPurse(100, 20)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_counter_waits_then_counts_to_the_latest_balance_and_shows_what_is_spent()
    {
        var gems = (CurrencyCounter)_game.Find("Gems");
        var flights = _game.Record<StartDooberMsg>();

        Game.Player.HardCurrency.Add(500, CurrencyActionSource.remote_gift);
        _game.Wait(0.3f);
        // The second gift lands while the counter is still waiting, so one count has to cover
        // both: 20 + 500 + 100 = 620.
        Game.Player.HardCurrency.Add(100, CurrencyActionSource.remote_gift);
        var sparkles = gems.Descendants().OfType<Particles>().Single();
        _game.Wait(0.45f);
        // At 0.75 s after the first gift the old balance still stands and no sparkles play; at
        // 1.55 s the count is under way, and by 2.45 s it has ended.
        Assert.Equal((20, false), (gems.Shown, sparkles.IsPlaying));
        _game.Wait(0.8f);
        Assert.Equal((true, true), (gems.Shown is > 20 and < 620, sparkles.IsPlaying));
        _game.Wait(0.9f);
        Assert.Equal(620, gems.Shown);

        Game.Player.HardCurrency.Spend(3, CurrencyActionSource.remote_gift);
        // No frame passes after Spend, so the message must go out within that call. Single also
        // proves that the two gifts sent none.
        var flight = Assert.Single(flights);
        Assert.Equal(
            (3, Doobers.GemImage, DooberViewType.CurrencyDecrement),
            (flight.NumberOfDoober, flight.DooberType, flight.DooberViewType));
    }

    [Fact]
    public void The_coin_shop_unlocks_in_the_same_run_and_its_sign_follows_the_tip_jar()
    {
        var coins = (CurrencyCounter)_game.Find("Coins");
        Assert.False(coins.CanBeClicked || coins.Plus.IsShown);

        Game.Player.Progression.Set(Game.Constants.UNLOCK_SIGNPOST_TIP_JAR, 1);
        // The jar fills an hour from now, so the sign must stay hidden until the clock is skipped
        // forward by that hour.
        Game.Player.TipJarFull.Value = Game.TimeManager.Now.AddHours(1);
        _game.Wait(1.1f);
        Assert.True(coins.CanBeClicked && coins.Plus.IsShown);
        Assert.False(_game.Shows("TipJarSign"));

        _game.Skip(TimeSpan.FromHours(1));
        Assert.True(_game.Shows("TipJarSign"));
    }

    [Fact]
    public void The_offer_icon_makes_way_for_the_album_and_comes_back_when_it_closes()
    {
        _game.Dispose(); // one game runs at a time
        // A jar that is full at the save's own time shows its sign from the start.
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Player.TipJarFull.Value = save.Now));
        var icon = game.Find("TimedEvents");
        var atRest = icon.CanvasCenter;

        game.Click("Album");
        game.WaitFor<CollectionBookWindow>();
        Assert.True(game.Shows("TipJarSign"));
        Assert.True(game.Shows("TimedEvents"));
        // The icon is moved and not hidden, so Shows still holds for it and only its position
        // tells that it has made way.
        Assert.InRange(icon.CanvasCenter.Y, atRest.Y - 2000, atRest.Y - 1000);

        game.Click("GardenTabs/CloseButton");
        game.Wait(1);
        Assert.Equal(atRest, icon.CanvasCenter);
    }

    [Theory]
    [InlineData("Market")]
    [InlineData("Crates")]
    public void Indoors_the_tip_jar_sign_and_the_offer_icon_keep_clear_of_the_window_s_banner_and_close_button(string button)
    {
        _game.Dispose(); // one game runs at a time
        using var game = GameDriver.Start(Saves.MiddleGame.With(save => save.Player.TipJarFull.Value = save.Now));
        game.Click($"GardenTabs/{button}");
        game.Wait(1.5f);

        WindowBase window = button == "Market" ? Game.WindowsManager.Find<MarketWindow>()! : Game.WindowsManager.Find<CrateStoreWindow>()!;
        var banner = window.Shown<Ribbon>().First().CanvasBounds;
        var close = window.Shown<CloseButton>().First().CanvasBounds;
        var sign = game.Find("TipJarSign").Shown<Image>().Single().CanvasBounds;
        var icons = game.Find("TimedEvents").CanvasBounds;
        Assert.False(sign.Overlaps(banner), $"The tip jar's sign {sign} lies over the banner {banner}.");
        Assert.False(icons.Overlaps(banner) || icons.Overlaps(close), $"The offer icons {icons} lie over the banner {banner} or the close button {close}.");
        game.OpenTimeLimitedOffer();
    }

    [Fact]
    public void Balances_and_the_level_are_bare_digits_and_no_button_of_the_bar_sinks_when_pressed()
    {
        Game.Player.SoftCurrency.Add(12_400, CurrencyActionSource.remote_gift);
        _game.Send(new UpdateXpSliderMsg(1000, 5, 20));
        // The wait outlasts the counter's delay and count, after which 100 + 12400 stands as
        // "12500" with no separator.
        _game.Wait(2.2f);

        Assert.Equal(["12500"], _game.Find("Coins").ShownTexts());
        Assert.Contains("1000", _game.Find<ExperienceBar>().ShownTexts());
        var bar = Game.WindowsManager.Find<TopBarWindow>()!;
        string[] buttons = ["Coins", "Gems", "Settings", "BackToGarden"];
        var pressable = bar.Descendants().OfType<Button>().Where(button => buttons.Contains(button.Name) || button is ExperienceBar).ToList();
        // Four named buttons and the experience bar make five. Assert.All passes on an empty list,
        // so the count is checked first.
        Assert.Equal(5, pressable.Count);
        Assert.All(pressable, button => Assert.Equal(1, button.PressedScale));
    }

    /// <summary>
    /// 5 of 20 points fill 5 / 20 = 0.25 of the bar, while at level 1000 the same points give "MAX"
    /// and a full bar.
    /// </summary>
    [Theory]
    [InlineData(2, "5/20", 0.25f)]
    [InlineData(1000, "MAX", 1)]
    public void The_bar_shows_the_way_to_the_next_level_or_that_there_is_none(int level, string text, float fill)
    {
        _game.Send(new UpdateXpSliderMsg(level, 5, 20));

        var bar = (ProgressBar)_game.Find("XpSlider");
        Assert.Equal((text, fill), (bar.Label.Text, bar.Value));
    }
}
