/*
 * Checks the market from orders and their sale to customer slots, waits, special orders and the
 * offer to double coins. Most tests send the message a window would send and compare the player's
 * market, purse and basket with the values before, along with the messages heard in reply. Waits
 * are crossed by skipping time in the running game or by restarting after time away, which must
 * lead to the same state. Prices, caps and waits come mostly from the game's constants, so the
 * tests follow changes to them.
 */
using Verdimere.Board;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Tests;

public sealed class MarketFlowTests
{
    /// <summary>
    /// Looked up on every use, because a restart loads the player anew and a market kept from
    /// before would be out of date.
    /// </summary>
    private static MarketData Market => Game.Player.Market;

    /// <summary>
    /// The coins are paid in every row; only the reported number changes. It is the count of crates
    /// or keys if the order carries them, otherwise the experience, which is 0 at level 25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8, MarketOrderType.Normal, MarketSaves.OrderXp)]
    [InlineData(2, 0, 8, MarketOrderType.Crate, 2)]
    [InlineData(0, 3, 8, MarketOrderType.Key, 3)]
    [InlineData(0, 0, 25, MarketOrderType.Normal, 0)]
    public void A_sale_reports_and_pays_by_the_kind_of_order(int crates, int keys, int level, MarketOrderType kind, int reported)
    {
        using var game = GameDriver.Start(WithOneOrder(held: 5).With(save => save.SetLevel(level)));
        var order = Market.CurrentOrders[0];
        (order.CrateReward, order.KeyReward) = (crates, keys);
        var (sales, coins) = (game.Record<CompleteOrderMsg>(), Game.Player.SoftCurrency.Value);

        game.Send(new SaleOrderMessage(order.Id));

        Assert.Equal([new(order.Resources, reported, MarketSaves.OrderCoins, null, kind)], sales);
        Assert.Equal(coins + MarketSaves.OrderCoins, Game.Player.SoftCurrency.Value);
        Assert.Equal((crates, keys), (Game.Player.LiveOps.CrateAndKey.Crate.Value, Game.Player.LiveOps.CrateAndKey.Key.Value));
        Assert.Equal(order.Resources, Market.PrevOrderProducts);
    }

    [Fact]
    public void Requests_that_name_something_gone_or_unaffordable_change_nothing()
    {
        using var game = GameDriver.Start(WithOneOrder(held: 4).With(save => save.SetPurse(coins: 0, gems: 5)));
        // Comparing the whole player as text catches any side effect, not just a changed purse or
        // order list. The order asks for 5 and only 4 are held, and no order has the id -1.
        var before = GameJson.Write(Game.Player);

        game.Send(new SaleOrderMessage(Market.CurrentOrders[0].Id));
        game.Send(new SaleOrderMessage(-1));
        game.Send(new RemoveOrderMsg(-1));
        game.Send(new SkipOrderTimeMsg(-1));
        game.Send(new AddNewMarketSlotMsg());

        Assert.Equal(before, GameJson.Write(Game.Player));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_slot_refills_when_its_wait_is_over_also_while_the_game_is_closed(bool closed)
    {
        using var game = GameDriver.Start(WithOneOrder(held: 0));
        var wait = TimeSpan.FromSeconds(Game.Constants.ORDER_SKIP_TIME);
        game.Send(new RemoveOrderMsg(Market.CurrentOrders[0].Id));

        // Away for the full wait, the player finds the slot filled on return. Away for half of it,
        // two orders and one empty slot remain, and the other half passes in the running game.
        game.Restart(away: closed ? wait : wait / 2);
        Assert.Equal(closed ? (3, 0) : (2, 1), (Market.CurrentOrders.Count, Market.EmptySlots.Count));

        game.Skip(wait / 2);
        game.Wait(1);
        Assert.Equal((3, 0), (Market.CurrentOrders.Count, Market.EmptySlots.Count));
    }

    [Fact]
    public void Special_orders_are_queued_once_and_in_order_even_when_only_the_level_changes()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        string[] due = ["so_kessa_sunflowers", "so_kessa_lavender"];

        Game.Player.Progression.Set(4, 20);
        Game.Player.Progression.Set(4, 21);
        Assert.Equal(due, Market.OrdersQueue.Select(order => order.OrderId));

        game.Restart();
        Assert.Equal(due, Market.OrdersQueue.Select(order => order.OrderId));
        Assert.All(Market.OrdersQueue, order => Assert.Equal((MarketOrderType.Special, false), (order.OrderType, order.IsSkipEnabled)));
    }

    /// <summary>
    /// The order asks for 2 and the basket is used first. With 2 in the basket the board is left
    /// alone and the pin stays; with none, both pieces leave the board and the pin is finished.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Selling_the_pinned_product_off_the_board_finishes_its_pin(int inBasket, bool finishes)
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            save.AddOrder("m_1", ("roses2", 2));
            save.AddToBasket("roses2", inBasket);
            save.Put("roses2");
            save.Put("roses2");
        }));
        game.Send(new PinRecipeMsg("roses2", PinSource.market_small));
        var finished = game.Record<FinishRecipeMsg>();

        game.Send(new SaleOrderMessage(Market.CurrentOrders[0].Id));

        Assert.Equal(finishes, finished.Count == 1);
    }

    [Fact]
    public void Collecting_a_product_passes_over_dusty_items()
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            // The dusty piece is put down first, so a search that took the first match would
            // collect it. The second message finds nothing else and must leave it there.
            save.Put("roses1", dusty: true);
            save.Put("roses1");
        }));

        game.Send(new CollectProductMsg("roses1"));
        game.Send(new CollectProductMsg("roses1"));

        Assert.True(Assert.Single(Game.Boards.Find("flowers")!.Resources).IsDusty.Value);
        Assert.Equal(1, InventoryHelper.GetInventoryAmount(Game.Player.Inventory, "roses1").Value);
    }

    [Fact]
    public void Only_cheap_ordinary_orders_can_be_doubled_and_only_from_the_threshold_on()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var cap = Game.Constants.ORDER_DOUBLE_COINS_CAP;
        var cheap = new OrderData { SalePrice = cap - 1 };
        // Apart from the first, these keep a price of 0, well under the cap, so each has a single
        // reason to be refused. The first shows that the cap itself is already too much.
        OrderData[] refused =
        [
            new() { SalePrice = cap }, new() { CrateReward = 1 }, new() { KeyReward = 1 },
            new() { OrderType = MarketOrderType.Special }, new() { OrderType = MarketOrderType.Season },
        ];

        Assert.True(OrderHelper.CanDoubleUpWithVideo(cheap));
        Assert.DoesNotContain(refused, OrderHelper.CanDoubleUpWithVideo);
        Game.Player.Progression.Set(new Progression(Game.Constants.UNLOCK_FEATURE_XP_DBLCOINSORDER.Level - 1, 1));
        Assert.False(OrderHelper.CanDoubleUpWithVideo(cheap));
    }

    [Fact]
    public void The_double_coins_pause_ends_strictly_after_its_minutes_and_a_restart_within_it_keeps_the_reminder()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var pause = TimeSpan.FromMinutes(Game.Constants.ORDER_DOUBLE_COINS_TIMER);
        var cheap = new OrderData { SalePrice = 1 };

        // Exactly the pause ago is still too early, and one second more is enough. The reminder
        // below ends at that same extra second.
        Market.LastVideoWatched.Value = Game.TimeManager.Now - pause;
        Assert.False(OrderHelper.CanDoubleUpWithVideo(cheap));
        Market.LastVideoWatched.Value = Game.TimeManager.Now - pause - TimeSpan.FromSeconds(1);
        Assert.True(OrderHelper.CanDoubleUpWithVideo(cheap));

        Market.LastVideoWatched.Value = Game.TimeManager.Now;
        game.Restart(away: pause / 2);
        Assert.True(Game.Progressable.TryGet<MarketVideoAvailable>(0, out var reminder));
        Assert.Equal(Market.LastVideoWatched.Value + pause + TimeSpan.FromSeconds(1), reminder.EndTime);
        // With the half pause already spent, the time since the video is now one and a half
        // pauses, so no reminder is set up again.
        game.Restart(away: pause);
        Assert.False(Game.Progressable.TryGet<MarketVideoAvailable>(0, out _));
    }

    [Fact]
    public void A_missing_order_or_market_is_reported_and_not_doubled()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var reports = game.Record<DebugAndroidCrash>();
        var market = Game.Player.Market;

        Assert.False(OrderHelper.CanDoubleUpWithVideo(null));
        Game.Player.Market = null!;
        Assert.False(OrderHelper.CanDoubleUpWithVideo(new OrderData()));
        // The market is put back straight after the call, before anything else in the running game
        // can need it.
        Game.Player.Market = market;

        Assert.Equal(["Order is null", "playerData.Market is null"], reports.Select(report => report.ErrorLog));
        Assert.All(reports, report => Assert.Equal("CanDoubleUpWithVideo", report.Source));
    }

    [Fact]
    public void A_bought_slot_and_a_bought_off_wait_each_ask_for_a_customer_before_they_are_reported()
    {
        using var game = GameDriver.Start(WithOneOrder(held: 0).With(save => save.SetPurse(coins: 0, gems: 100)));
        List<string> heard = [];
        // All three subscriptions write to one list, which keeps the order between different kinds
        // of message; separate recorders would lose it.
        Game.Messenger.Subscribe<AddNewOrderMsg>(_ => heard.Add("fill"));
        Game.Messenger.Subscribe<PurchasedNewCustomerSlotMsg>(bought => heard.Add($"slot for {bought.CurrencyAmount}"));
        Game.Messenger.Subscribe<OrderSkippedMsg>(_ => heard.Add("wait bought off"));
        // The number of slots is the index of the next price, so it has to be read before the
        // purchase raises it.
        var slotPrice = Game.Constants.ORDER_LINE_UPGRADES[Market.AvailableSlots.Value];

        game.Send(new AddNewMarketSlotMsg());
        game.Send(new RemoveOrderMsg(Market.CurrentOrders[0].Id));
        game.Send(new SkipOrderTimeMsg(Market.EmptySlots[0].Id));
        // Going past the end of the wait that was bought off shows that it does not ask for a
        // customer a second time.
        game.Skip(TimeSpan.FromSeconds(Game.Constants.ORDER_SKIP_TIME + 1));

        Assert.Equal(["fill", $"slot for {slotPrice}", "fill", "wait bought off"], heard);
        Assert.Equal(100 - slotPrice - Game.Constants.MARKET_SKIP_CUSTOMER, Game.Player.HardCurrency.Value);
        Assert.Equal((4, 4, 0), (Market.AvailableSlots.Value, Market.CurrentOrders.Count, Market.EmptySlots.Count));
    }

    [Fact]
    public void Of_two_attempts_to_fill_one_free_slot_the_second_tops_up_the_orders_that_take_no_slot()
    {
        using var game = GameDriver.Start(WithOneOrder(held: 0));
        // Taking the order straight out of the list frees its slot without starting a wait. Both
        // requests then run out after 0.5 seconds: the first takes the third slot, and the second
        // finds none free and tops up the other orders instead.
        Market.CurrentOrders.RemoveAt(0);
        var topUps = game.Record<AddNonDefaultOrdersMsg>();

        game.Send(new AddNewOrderMsg(0.5f));
        game.Send(new AddNewOrderMsg(0.5f));
        game.Wait(0.4f);
        Assert.Equal(2, OrderHelper.SlotsUsed(Market));
        game.Wait(0.3f);

        Assert.Equal(3, OrderHelper.SlotsUsed(Market));
        Assert.Single(topUps);
    }

    /// <summary>
    /// Products and amounts are paired by position. The only amount, 3, goes to roses1, and water2
    /// has none left and gets 1. The order is still queued, with the mismatch logged as an error.
    /// </summary>
    [Fact]
    public void A_special_order_with_fewer_amounts_than_products_asks_one_of_the_rest_and_says_so()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.True(Game.ConfigManager.TryRegisterConfig(
            """
            { "SpecialOrders": [{ "SOrderId": "so_test", "XpRequired": "4_20", "CustomerId": "Kessa",
                                  "Resources": ["roses1", "water2"], "Amounts": [3], "XPReward": 5, "CoinReward": 9 }] }
            """,
            typeof(SpecialOrdersConfig)));
        game.ExpectError("Order so_test : resources and resourcesAmounts lengths are different");

        Game.Player.Progression.Set(4, 20);

        var order = Assert.Single(Market.OrdersQueue);
        Assert.Equal([("roses1", 3), ("water2", 1)], order.Resources.Select(line => (line.TypeId, line.Amount.Value)));
        Assert.Equal(("so_test", "Kessa", 9, 5, MarketOrderType.Special, false, false), (order.OrderId, order.CustomerId, order.SalePrice, order.XPReward, order.OrderType, order.IsSpecial, order.IsSkipEnabled));
    }

    /// <summary>
    /// Despite the name, the started game holds three orders, and this one stands first, which is
    /// why the tests reach it as CurrentOrders[0]. It asks for 5, so held decides whether it can be
    /// sold.
    /// </summary>
    private static Save WithOneOrder(int held) => MarketSaves.NothingInStock.With(save =>
    {
        save.AddOrder("m_1", ("chamomile1", 5));
        save.AddToBasket("chamomile1", held);
    });
}
