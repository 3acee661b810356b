/*
 * Plays the crate and key event: orders bring crates or keys, further keys are sold for gems from
 * a limited stock, and an unlock uses up one of each and puts a crate into the player's inventory.
 * Opening silences the music and hides the window's content until the reward is collected; a round
 * that ends meanwhile must give the music back. The tests read the round's state through Counts
 * next to gems, sounds and windows, and the last one checks the odds on the helper alone, without
 * starting a game.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class CrateAndKeyTests
{
    private static CrateAndKeyData Round => Game.Player.LiveOps.CrateAndKey;

    /// <summary>
    /// The three numbers change together: buying a key turns (1, 0, 3) into (1, 1, 2), and an
    /// unlock turns that into (0, 0, 2).
    /// </summary>
    private static (int Crates, int Keys, int KeysLeft) Counts => (Round.Crate.Value, Round.Key.Value, Round.KeyLeft.Value);

    [Fact]
    public void A_delivered_crate_flies_to_the_badge_and_a_bought_key_unlocks_its_reward()
    {
        using var game = GameDriver.Start(EventSaves.InCrateAndKeyRound().With(AddCrateOrder), EventPlay.CrateAndKey);
        var (music, gems) = (game.Channel(AudioSourceType.Bgm).Volume, Game.Player.HardCurrency.Value);
        game.OpenMarket();
        game.Deliver();
        // Recording starts after the delivery, so the one flight found is sent as the market
        // closes.
        var flights = game.Record<StartDooberMsg>();
        game.CloseMarket();
        Assert.True(Assert.Single(flights).EndingObject.IsWithin(game.Find<CrateAndKeyBadgeView>()));

        game.OpenCrateAndKey();
        game.Sounds.Clear();
        game.Click("BuyKey");
        Assert.Equal(((1, 1, 2), gems - 12), (Counts, Game.Player.HardCurrency.Value));
        Assert.DoesNotContain("crate_key_key_jiggle", game.Sounds);
        game.UnlockCrate();
        Assert.Equal((0, false), (game.Channel(AudioSourceType.Bgm).Volume, game.Shows("CrateAndKeyWindow/Content")));
        game.DoubleClick(game.Find("CrateAndKeyWindow/Collect"));

        game.Reach(game.Find("BuyKey"));
        Assert.Equal(((0, 0, 2), music), (Counts, game.Channel(AudioSourceType.Bgm).Volume));
        Assert.Equal("treasure_crate", Assert.Single(Game.Player.CratesInventory).TypeId);
        game.Click("CrateAndKeyWindow/Market");
        game.WaitFor<MarketWindow>();
        game.CloseMarket();
        game.Reach(game.Find<CrateAndKeyBadgeView>());
    }

    [Fact]
    public void A_double_click_unlocks_one_crate_and_the_next_opening_has_its_popup_too()
    {
        using var game = GameDriver.Start(EventSaves.InCrateAndKeyRound(crates: 2, keys: 2), EventPlay.CrateAndKey);
        game.OpenCrateAndKey();

        game.DoubleClick(game.Find("CrateAndKeyWindow/Unlock"));
        // One crate and one key are gone, not two; the stock stays at three because no key was
        // bought.
        Assert.Equal((1, 1, 3), Counts);

        // The popup's button has no press effect of its own.
        Assert.Equal(1, Assert.IsType<TextButton>(game.Find("CrateAndKeyWindow/Collect")).PressedScale);
        game.Click("CrateAndKeyWindow/Collect");
        game.UnlockCrate();
        game.Click("CrateAndKeyWindow/Collect");

        Assert.Equal(2, Game.Player.CratesInventory.Count);
    }

    [Fact]
    public void An_opening_cut_short_after_its_popup_leaves_the_next_opening_its_popup()
    {
        using var game = GameDriver.Start(EventSaves.InCrateAndKeyRound(crates: 2, keys: 2), EventPlay.CrateAndKey);
        game.OpenCrateAndKey();
        game.UnlockCrate();
        Assert.True(game.Shows("CrateAndKeyWindow/Collect"));

        // The window is closed with the reward popup still up, so the second opening starts from
        // whatever that left behind.
        Game.WindowsManager.Close<CrateAndKeyWindow>();
        game.Wait(1);
        game.OpenCrateAndKey();
        game.UnlockCrate();

        // Were the popup shown only once until a closing clip re-armed it, there would be no way out of this opening.
        game.Click("CrateAndKeyWindow/Collect");
        game.Reach(game.Find("CrateAndKeyWindow/Content"));
    }

    [Theory]
    [InlineData(1, 0, "BuyKey")]
    [InlineData(1, 1, "Unlock")]
    public void The_events_buttons_have_no_press_effect(int crates, int keys, string action)
    {
        using var game = GameDriver.Start(EventSaves.InCrateAndKeyRound(crates, keys), EventPlay.CrateAndKey);
        var badge = game.Find<CrateAndKeyBadgeView>();
        game.OpenCrateAndKey();

        var buttons = game.All<Button>().Where(button => button.Enclosing<CrateAndKeyWindow>() is not null).Append(badge).ToList();

        Assert.Contains(buttons, button => button.Name == action);
        Assert.Equal(4, buttons.Count);
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    /// <summary>
    /// With 11 gems the player is one short of the price of 12 and is sent to the shop; with 500
    /// gems but no stock the click buys nothing, and no shop opens.
    /// </summary>
    [Theory]
    [InlineData(11, 3)]
    [InlineData(500, 0)]
    public void No_key_is_sold_without_the_gems_or_beyond_the_rounds_stock(int gems, int keysLeft)
    {
        var save = EventSaves.InCrateAndKeyRound(crates: 1).With(save => save.SetPurse(0, gems));
        using var game = GameDriver.Start(save, EventPlay.CrateAndKey);
        Round.KeyLeft.Value = keysLeft;
        game.OpenCrateAndKey();

        game.Click("BuyKey");
        game.Wait(1);

        Assert.Equal(((1, 0, keysLeft), gems), (Counts, Game.Player.HardCurrency.Value));
        Assert.Equal(keysLeft > 0, game.IsOpen<Shop.ShopWindow>());
    }

    [Fact]
    public void A_round_that_ends_during_an_opening_keeps_the_reward_gives_the_music_back_and_replaces_its_orders()
    {
        using var game = GameDriver.Start(
            EventSaves.InCrateAndKeyRound(crates: 2, keys: 1).With(AddCrateOrder),
            EventPlay.CrateAndKey with { Now = new(2026, 4, 12, 20, 0, 0, DateTimeKind.Utc) });
        var (music, orders) = (game.Channel(AudioSourceType.Bgm).Volume, Game.Player.Market.CurrentOrders);
        game.OpenCrateAndKey();
        // The number is kept here while orders goes on pointing at the live list, so the later
        // count shows that the crate order was replaced by an ordinary one.
        var orderCount = orders.Count;
        Assert.True(game.Shows("CrateAndKeyWindow/Alert"));
        game.Click("CrateAndKeyWindow/Unlock");

        // From 20:00 this leads to 00:06 UTC, past the end of the round, with one crate being
        // opened. That one is paid; the crate still unopened is lost with the round.
        game.Skip(TimeSpan.FromHours(4.1));
        game.Wait(3);

        Assert.False(game.IsOpen<CrateAndKeyWindow>() || game.Shows<CrateAndKeyBadgeView>());
        Assert.Equal(((0, 0, 0), music, 1), (Counts, game.Channel(AudioSourceType.Bgm).Volume, Game.Player.CratesInventory.Count));
        Assert.Equal(orderCount, orders.Count(order => !CrateAndKeyHelper.IsCrateAndKeyOrder(order)));
        Assert.True(game.IsOpen<HintsWindow>());
        game.OpenMarket();
    }

    [Fact]
    public void A_restart_continues_the_round_quietly_and_the_next_round_starts_afresh()
    {
        using var game = GameDriver.Start(EventSaves.InCrateAndKeyRound(crates: 2), EventPlay.CrateAndKey);
        game.OpenCrateAndKey();
        game.Click("BuyKey");

        game.Restart();
        game.OpenCrateAndKey();
        Assert.Equal(((2, 1, 2), false), (Counts, game.Shows("CrateAndKeyWindow/Alert")));

        game.Restart(away: TimeSpan.FromDays(7));
        Assert.Equal(("cnk_119", (0, 0, 3)), (Round.RoundId.Value, Counts));
    }

    [Theory]
    [InlineData(600, 9000, "later")]
    [InlineData(0, 0, "")]
    public void A_saved_round_is_dropped_when_the_answer_has_none_that_runs_now(long untilStart, long untilEnd, string roundLater)
    {
        // Prepare leaves room to replace the server's answer before Launch, so the first answer
        // the game gets is already this one.
        using var game = GameDriver.Prepare(EventSaves.InCrateAndKeyRound(crates: 2), EventPlay.CrateAndKey);
        game.World.Server.LiveEvents.CratesAndKeys =
            _ => new(new(ApiFeatureState.ENABLED, new("later", untilStart, untilEnd)), null, new("tool_crate"));
        game.Launch();
        game.FinishLoading();
        Assert.Equal(("", (0, 0, 0)), (Round.RoundId.Value, Counts));

        game.Skip(TimeSpan.FromSeconds(600));

        Assert.Equal((roundLater, untilStart > 0), (Round.RoundId.Value, game.Shows<CrateAndKeyBadgeView>()));
    }

    [Theory]
    [InlineData(0, 35, 5)]
    [InlineData(2, 10, 30)]
    [InlineData(9, 0, 40)]
    public void The_odds_of_both_kinds_of_order_go_by_the_crates_held(int crates, int cratePercent, int keyPercent)
    {
        // Built for its effect alone: the helper is handed only an order, so the crates held have
        // to be in place before it runs.
        EventSaves.InCrateAndKeyRound(crates, keys: 1).Build(new DriverOptions().Now);
        var orders = Enumerable.Range(0, 4000)
            .Select(index => new OrderData { XPReward = 7, OrderType = index % 2 == 0 ? MarketOrderType.Special : default })
            .ToList();

        orders.ForEach(CrateAndKeyHelper.CalculateCrateAndKey);

        // Half of the 4000 orders are special and get nothing, so 2000 can carry a reward and 1
        // percent is 20 orders: 700 crates / 20 = 35. The draw is random, hence the margin of
        // three points.
        Assert.Equal(cratePercent, orders.Sum(order => order.CrateReward) / 20f, 3f);
        Assert.Equal(keyPercent, orders.Sum(order => order.KeyReward) / 20f, 3f);
        Assert.DoesNotContain(orders.Where(MarketDataHelper.IsSpecial), CrateAndKeyHelper.IsCrateAndKeyOrder);
        // An order with a crate or key gives up its experience, 7 becoming 0, and gets a
        // confirmation text for skipping; other orders keep both fields as they were.
        Assert.All(orders, order => Assert.Equal(
            CrateAndKeyHelper.IsCrateAndKeyOrder(order) ? (0, "cnk_confirm_text") : (7, null),
            (order.XPReward, order.SkipConfirmationKeyCode)));
    }

    /// <summary>
    /// The basket is given the three items the order asks for, so it can be delivered at once.
    /// </summary>
    private static void AddCrateOrder(SaveBuilder save)
    {
        save.AddOrder("m_1", ("hibiscus1", 3)).CrateReward = 1;
        save.AddToBasket("hibiscus1", 3);
    }
}
