/*
 * Drives a running game on prepared saves and checks the market window: its row of customers, the
 * order panel, delivering, skipping, buying slots and products, double coins, and the hints the
 * garden gives about orders. A test derives a Save with With, starts it with GameDriver.Start,
 * acts through clicks, swipes or messages, lets game time pass with Wait, then reads Game.Player
 * and the nodes on screen. Game.Player is global, so the helper properties see whatever game is
 * running. Recorders have to be set up before the action whose messages they collect.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class MarketWindowTests
{
    /// <summary>Three customers who want 5 chamomile, 5 hibiscus and 5 roses; the basket holds 2 chamomile.</summary>
    private static readonly Save ThreeCustomers = MarketSaves.NothingInStock.With(save =>
    {
        save.AddOrder("w_1", ("chamomile1", 5));
        save.AddOrder("m_1", ("hibiscus1", 5));
        save.AddOrder("w_2", ("roses1", 5));
        save.AddToBasket("chamomile1", 2);
    });

    /// <summary>
    /// The basket holds exactly the 5 hibiscus that the second order wants, so the order at index 1
    /// can be delivered and the other two cannot. Static fields are set in the order they are
    /// written, so this one has to stay below ThreeCustomers.
    /// </summary>
    private static readonly Save HibiscusReady = ThreeCustomers.With(save => save.AddToBasket("hibiscus1", 5));

    /// <summary>
    /// Looked up again at each use, so it follows the player across a restart; the callbacks given
    /// to With also reach the save being built through it.
    /// </summary>
    private static MarketData Market => Game.Player.Market;

    private static IEnumerable<string?> Customers => Market.CurrentOrders.Select(order => order.CustomerId);

    /// <summary>
    /// The tuple copies both numbers, so a value kept before an action can be compared with a later
    /// reading.
    /// </summary>
    private static (int Coins, int Xp) Earnings => (Game.Player.SoftCurrency.Value, Game.Player.Progression.Xp);

    private static int Gems => Game.Player.HardCurrency.Value;

    [Theory]
    [InlineData("PinOrder")]
    [InlineData("PinProduct")]
    public void Pinning_a_missing_product_leads_back_to_the_garden_with_its_recipe(string button)
    {
        using var game = GameDriver.Start(ThreeCustomers);
        game.Tap(game.Find<OpenMarketWindow>());
        game.WaitFor<MarketWindow>();
        game.Wait(1.2f);
        Assert.Contains("2/5", game.Find<OrderResourceView>().ShownTexts());
        Assert.False(game.Shows("Deliver") || game.Shows("DoubleCoins"));

        game.Click(button);

        game.WaitFor<GardenWindow>();
        Assert.Equal("chamomileplant", RecipeHelper.PeekPinnedRecipe(Game.Player));
        game.WaitUntil(() => game.PinnedCards.Count == 1);
    }

    [Fact]
    public void The_market_building_does_nothing_for_a_player_without_a_market_entry()
    {
        using var game = GameDriver.Start(ThreeCustomers);
        var entries = Game.Player.PoE.PoEs;
        // The matches are copied into a list first, so that entries is not changed while Where is
        // still walking through it.
        entries.Where(entry => entry.Type == PoEType.Market).ToList().ForEach(entry => entries.Remove(entry));
        var requests = game.Record<RequestOpenWindowMsg>();

        game.Tap(game.Find<OpenMarketWindow>());
        game.Wait(1);

        Assert.Empty(requests);
        Assert.False(game.IsOpen<MarketWindow>());
    }

    [Fact]
    public void The_market_opens_on_the_deliverable_order_whose_rewards_fly_first_and_are_paid_once()
    {
        using var game = GameDriver.Start(HibiscusReady);
        var (flights, before) = (game.Record<StartDooberMsg>(), Earnings);
        game.OpenMarket();

        game.DoubleClick(game.Find("Deliver"));
        game.Wait(1.1f);
        // After 1.1 s the rewards are in flight, experience before coins, but the player's totals
        // still stand as before; the payment follows within the next 1.5 s.
        Assert.Equal([("star_blue", MarketSaves.OrderXp), ("soft_currency", MarketSaves.OrderCoins)], flights.Select(Cargo));
        Assert.Equal(before, Earnings);
        Assert.False(game.Shows("MarketWindow/CloseButton"));
        Assert.False(game.Find<TextButton>(button => button.Name == "Deliver").Interactable);

        game.Wait(1.5f);
        Assert.Equal((before.Coins + MarketSaves.OrderCoins, before.Xp + MarketSaves.OrderXp), Earnings);
        Assert.Equal(3, Market.CurrentOrders.Count);
        // The delivered order was the second, so the panel moves on to the roses order that stood
        // behind it.
        Assert.True(game.Shows("roses1") && !game.Shows("Cover"));
        game.CloseMarket();
    }

    [Fact]
    public void Every_customer_wears_their_own_portrait_whether_or_not_the_order_can_be_delivered()
    {
        using var game = GameDriver.Start(HibiscusReady);
        game.OpenMarket();

        var portraits = Market.CurrentOrders.Select(order => Game.ResourceManager.GetCustomerIcon(order.CustomerId!.ToLowerInvariant()));
        // Compared as sets, because the order of the images on screen does not matter here and a
        // sprite shown by two images counts once.
        Assert.Equal(
            portraits.ToHashSet(),
            game.Find<MarketWindow>().Shown<Image>().Where(image => image.Name == "Customer").Select(image => image.Sprite).ToHashSet());
    }

    [Fact]
    public void The_check_mark_of_a_deliverable_customer_pops_in_again_at_each_visit()
    {
        using var game = GameDriver.Start(HibiscusReady);
        game.OpenMarket();
        game.Wait(2);
        var ready = game.Find("Ready");
        game.CloseMarket();

        game.Click(game.Find<MarketTabBarButton>());
        // Sampling the scale after each of the 90 frames catches the moment at 0, which a check at
        // the end would miss: the mark has to start again from nothing and finish at 1.
        var smallest = ready.Scale.X;
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            smallest = MathF.Min(smallest, ready.Scale.X);
        }

        Assert.Equal((0, 1), (smallest, ready.Scale.X));
    }

    [Fact]
    public void Turning_to_another_order_ducks_the_skip_button_and_grows_the_new_rows_in_turn()
    {
        using var game = GameDriver.Start(ThreeCustomers);
        game.OpenMarket();
        game.Wait(2);
        var skip = game.Find("SkipOrder");
        var next = game.Find<MarketWindow>().Shown<MarketPortraitSlotView>().First(portrait => portrait.Target == Market.CurrentOrders[1]);

        game.Send(new PortraitWasSelectedMsg(next));
        // The parent outlives its rows: at frame 6 its first child is still the old row at full
        // size, by frame 14 it is a new one at scale 0. Holding on to a row itself would miss the
        // change.
        var rows = game.Find<OrderResourceView>().Parent!;

        // Each row: frames since the turn began, the skip button's scale, the first row's scale. The button is out by 0.125 s and
        // comes back from 0.875 s on; the new rows come at 0.3 s and the first grows from 0.5 s on, for 0.15 s.
        (int Frame, float Skip, float Row)[] timeline = [(6, 0, 1), (14, 0, 0), (17, 0, 0.69f), (28, 0.67f, 1)];
        var now = 0;
        foreach (var (frame, skipScale, rowScale) in timeline)
        {
            game.Wait((frame - now) * GameDriver.FrameTime);
            now = frame;
            Assert.Equal(skipScale, skip.Scale.X, tolerance: 0.03f);
            Assert.Equal(rowScale, rows.Children[0].Scale.X, tolerance: 0.03f);
        }
    }

    [Fact]
    public void A_second_order_for_the_same_products_cannot_be_delivered_while_the_first_is_pending()
    {
        // The second and third orders now both want the same 5 hibiscus. Units leave the basket
        // only when a delivery is paid, so after the first click they are still there and have to
        // count as promised.
        using var game = GameDriver.Start(HibiscusReady.With(_ => Market.CurrentOrders[2].Resources = [new("hibiscus1", 5)]));
        game.OpenMarket();
        var flights = game.Record<StartDooberMsg>();

        game.Click("Deliver");
        game.Click(game.All<MarketPortraitSlotView>()[2]);
        game.Wait(0.8f);
        game.Click("Deliver");
        game.Wait(3);

        // One delivery sends two flights, experience and coins; a second one would have made four.
        Assert.Equal(2, flights.Count);
        Assert.True(game.Shows("PinOrder"));
    }

    [Fact]
    public void A_market_closed_during_a_delivery_still_pays_and_reopens_with_its_close_button()
    {
        using var game = GameDriver.Start(HibiscusReady);
        game.OpenMarket();
        var coins = Earnings.Coins;

        game.Click("Deliver");
        // The window is replaced directly, because the close button is hidden while a delivery
        // runs.
        Game.WindowsManager.Open<GardenWindow>();
        game.Wait(2);

        Assert.Equal(coins + MarketSaves.OrderCoins, Earnings.Coins);
        game.OpenMarket();
        game.CloseMarket();
    }

    /// <summary>
    /// Orders plus empty slots fill the slots owned. A number is the zero-based index of a slot for
    /// sale: with 5 owned the sixth, index 5, is on offer, with 6 owned nothing is left to sell,
    /// and a single slot gets no offer beside it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "empty")]
    [InlineData(5, 3, 2, "order order order empty empty 5")]
    [InlineData(6, 4, 2, "order order order order empty empty")]
    public void The_row_shows_the_orders_then_the_empty_slots_then_the_slots_for_sale_but_none_beside_a_single_slot(
        int slots, int orders, int empty, string pages)
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            Market.CurrentOrders.Clear();
            Market.AvailableSlots.Value = slots;
            for (var i = 0; i < orders; i++)
            {
                save.AddOrder("m_1", ("roses1", 1));
            }

            for (var i = 0; i < empty; i++)
            {
                // The timer ends an hour ahead, so the slot stays empty for the length of the
                // test.
                Market.EmptySlots.Add(new MarketEmptySlotData { Id = Game.IdGenerator.TakeOne, SkipTime = save.Now.AddHours(1) });
            }
        }));
        game.OpenMarket();

        Assert.Equal(pages.Split(), game.All<MarketPortraitSlotView>().Select(portrait => portrait.Target switch
        {
            OrderData => "order",
            MarketEmptySlotData => "empty",
            var slot => slot.ToString(),
        }));
    }

    [Fact]
    public void A_crate_and_a_key_jiggle_at_the_delivery_but_fly_only_when_the_market_closes()
    {
        using var game = GameDriver.Start(HibiscusReady);
        (Market.CurrentOrders[1].CrateReward, Market.CurrentOrders[1].KeyReward) = (2, 1);
        game.OpenMarket();
        game.Deliver();
        Assert.Contains("crate_key_key_jiggle", game.Sounds);
        // Listening starts after the delivery, which keeps its experience and coins out of the
        // list and leaves what flies at the closing.
        var flights = game.Record<StartDooberMsg>();

        game.CloseMarket();
        game.OpenMarket();
        game.CloseMarket();

        Assert.Equal([("crate_seasonal", 2), ("key_seasonal", 1)], flights.Select(Cargo));
    }

    [Fact]
    public void A_frozen_row_of_customers_follows_no_drag_but_still_turns_to_a_tapped_customer_and_thaws_at_the_next_visit()
    {
        using var game = GameDriver.Start(ThreeCustomers);
        game.OpenMarket();

        game.Send(new MarketScrollViewDisableEnableMsg(false));
        game.SwipeCustomers();
        Assert.Equal(0, game.Find<MarketCarousel>().CurrentPage);
        game.Click(game.All<MarketPortraitSlotView>()[1]);
        game.Wait(1);
        Assert.Equal(1, game.Find<MarketCarousel>().CurrentPage);

        game.Send(new MarketScrollViewDisableEnableMsg(true));
        game.SwipeCustomers();
        Assert.Equal(2, game.Find<MarketCarousel>().CurrentPage);

        // The lesson that froze the row lets go once its pin has taken the player to the garden, where the market no longer listens.
        game.Send(new MarketScrollViewDisableEnableMsg(false));
        game.CloseMarket();
        game.Send(new MarketScrollViewDisableEnableMsg(true));
        // Opening the window has to lift the freeze by itself. The row still stands on page 2, so
        // a swipe back ends on page 1, while a frozen row would stay at 2.
        game.OpenMarket();
        game.SwipeCustomers(back: true);
        Assert.Equal(1, game.Find<MarketCarousel>().CurrentPage);
    }

    [Fact]
    public void A_refused_sale_uncovers_the_order_again()
    {
        using var game = GameDriver.Start(HibiscusReady);
        game.OpenMarket();

        game.Click("Deliver");
        // One unit is taken away between the click and the payment, so the basket holds 4 of 5
        // when the sale is due. The sale is then refused, and the order and its customer stay.
        InventoryHelper.SubtractFromInventory(Game.Player.Inventory, "hibiscus1", 1);
        game.Wait(3);

        Assert.False(game.Shows("Cover"));
        Assert.True(game.ShowsText("4/5"));
        Assert.Equal(3, game.All<CustomerView>().Count);
    }

    [Fact]
    public void A_skipped_slot_counts_down_across_a_restart_and_a_double_click_buys_it_off_once()
    {
        using var game = GameDriver.Start(ThreeCustomers);
        game.OpenMarket();
        game.DoubleClick(game.Find("SkipOrder"));
        game.Wait(1.5f);
        Assert.Equal(["m_1", "w_2"], Customers);
        Assert.True(game.Shows("hibiscus1"));

        game.Restart(away: TimeSpan.FromMinutes(2));
        game.OpenMarket();
        // The row now reads m_1, w_2, empty slot, so two swipes from the first page reach the
        // timer.
        game.SwipeCustomers();
        game.SwipeCustomers();
        Assert.Contains(Market.EmptySlots[0].SkipTime.LeftTime().ToTimeFormat(), game.Find("EndTime").ShownTexts());

        var gems = Gems;
        game.DoubleClick(game.Find("SkipTimer"));
        game.Wait(1.5f);
        Assert.Equal((gems - Game.Constants.MARKET_SKIP_CUSTOMER, 3, 0), (Gems, Market.CurrentOrders.Count, Market.EmptySlots.Count));
        Assert.True(game.Shows(Market.CurrentOrders[2].Resources[0].TypeId));
    }

    [Fact]
    public void Skipping_a_deliverable_order_asks_first_and_dismisses_only_that_one()
    {
        using var game = GameDriver.Start(HibiscusReady);
        game.OpenMarket();
        // An order that can be delivered asks before it is skipped, unlike the undeliverable one
        // of the skipped slot test, which goes without a question.
        game.Click("SkipOrder");
        game.Wait(0.6f);
        game.Click("KeepOrder");
        game.Wait(0.6f);
        Assert.Equal(3, Market.CurrentOrders.Count);

        game.Click("SkipOrder");
        game.Wait(0.6f);
        game.DoubleClick(game.Find("ConfirmSkip"));
        game.Wait(1.5f);

        Assert.Equal(["w_1", "w_2"], Customers);
    }

    [Fact]
    public void Slots_are_bought_one_at_a_time_and_in_their_order()
    {
        // With roses in the basket the third order is the deliverable one, so the window opens on
        // page 2 and two swipes lead to page 4, the second slot for sale. It cannot be bought
        // while the slot before it, page 3, is unsold.
        using var game = GameDriver.Start(ThreeCustomers.With(save => save.AddToBasket("roses1", 5)));
        game.OpenMarket();
        game.SwipeCustomers();
        game.SwipeCustomers();
        Assert.False(game.Find<PriceButton>(button => button.Name == "BuySlot").Interactable);
        game.SwipeCustomers(back: true);
        var gems = Gems;

        game.DoubleClick(game.Find("BuySlot"));
        game.Wait(1.5f);

        Assert.Equal((gems - Game.Constants.ORDER_LINE_UPGRADES[3], 4), (Gems, Market.AvailableSlots.Value));
        Assert.Equal([.. Market.CurrentOrders, 4, 5], game.All<MarketPortraitSlotView>().Select(portrait => portrait.Target));
        Assert.True(game.Shows(Market.CurrentOrders[3].Resources[0].TypeId));
    }

    /// <summary>
    /// With 2 gems the price is met exactly and the basket goes from 2 to 5; with 1 gem nothing is
    /// taken or given, and the shop opens instead.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5)]
    [InlineData(1, 1, 2)]
    public void Missing_products_are_bought_once_and_never_on_credit(int gems, int gemsLeft, int held)
    {
        using var game = GameDriver.Start(ThreeCustomers.With(save => save.SetPurse(coins: 0, gems)));
        game.OpenMarket();

        // Three units at half a gem each round to two gems.
        game.DoubleClick(game.Find("BuyMissing"));
        game.Wait(1);

        Assert.Equal((gemsLeft, held), (Gems, InventoryHelper.GetTotalAmount(Game.Player.Inventory, "chamomile1").Value));
        Assert.Equal((held == 5, held != 5), (game.Shows("Deliver"), game.IsOpen<ShopWindow>()));
    }

    [Fact]
    public void A_single_slot_shows_its_special_customer_by_name_with_no_way_to_skip_or_buy()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.AddOrder("m_1", ("chamomile1", 1))));
        Game.Player.Progression.Set(5, 1);
        game.ClickThroughCelebration();
        var seen = game.Record<SpecialOrderWasSeenMsg>();
        InventoryHelper.AddToInventory(Game.Player.Inventory, "chamomile1", 1);
        game.OpenMarket();

        // Delivering the ordinary order frees the only slot, and the special order moves into it,
        // which is what the checks below look at.
        game.Deliver();
        game.Wait(1.5f);

        Assert.Equal(["Kessa"], game.Find("CustomerName").ShownTexts());
        Assert.Single(game.All<MarketPortraitSlotView>());
        Assert.False(game.Shows("SkipOrder") || game.Shows("BuyMissing"));
        Assert.Equal([new("so_kessa_sunflowers")], seen);
    }

    [Fact]
    public void A_video_watched_to_its_end_doubles_the_coins_and_the_offer_returns_after_its_pause()
    {
        using var game = GameDriver.Start(HibiscusReady.With(save => save.AddToBasket("roses1", 5)));
        game.OpenMarket();
        var before = Earnings;
        game.Click("DoubleCoins");
        game.Choose("Leave");
        Assert.Equal(before, Earnings);

        game.Click("DoubleCoins");
        game.Choose("Finish");
        game.Wait(1.5f);
        Assert.Equal((before.Coins + (2 * MarketSaves.OrderCoins), before.Xp + MarketSaves.OrderXp), Earnings);
        Assert.True(game.Shows("Deliver") && !game.Shows("DoubleCoins"));

        // The clock jumps to two seconds before the pause ends, and the 4 s wait lets it run out
        // with the window open, so the button has to come back without a new visit.
        game.Skip(Market.LastVideoWatched.Value.AddMinutes(Game.Constants.ORDER_DOUBLE_COINS_TIMER).LeftTime() - TimeSpan.FromSeconds(2));
        game.Wait(4);
        Assert.True(game.Shows("DoubleCoins"));
    }

    [Fact]
    public void A_watched_video_turns_to_its_order_and_sends_the_customer_off_and_the_panel_goes_on()
    {
        using var game = GameDriver.Start(HibiscusReady.With(save => save.AddToBasket("roses1", 5)));
        game.OpenMarket();
        var watched = game.Record<FinishWatchAdToClaimDoubleOrder>();
        var (pages, leaving, flights) = (game.Record<MarketSelectPage>(), game.Record<MarketPortraitAnimateOut>(), game.Record<StartDooberMsg>());
        game.Click("DoubleCoins");

        game.Choose("Finish");

        Assert.Single(pages);
        Assert.Equal([((object)watched.Single().OrderData, 0f)], leaving.Select(sent => (sent.Target, sent.Delay)));
        Assert.Contains(flights, flight => flight.NumberOfDoober == 2 * MarketSaves.OrderCoins);
        game.Wait(1.5f);
        Assert.False(game.Shows("Cover"));
        Assert.True(game.Shows("Deliver"));
    }

    [Fact]
    public void The_tab_button_wears_its_badge_until_every_order_has_been_looked_at()
    {
        using var game = GameDriver.Start(ThreeCustomers);
        game.OpenMarket();
        game.SwipeCustomers();
        game.CloseMarket();
        Assert.True(game.Shows("GardenTabs/Market/Badge"));

        game.OpenMarket();
        // The row reopens on the second order, where it was left, so one swipe reaches the third,
        // the last one not yet looked at.
        game.SwipeCustomers();
        game.CloseMarket();
        Assert.False(game.Shows("GardenTabs/Market/Badge"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(50, false)]
    public void A_harvest_raises_the_customer_who_wants_it_and_the_hint_shows_if_it_completes_the_order(int wanted, bool completes)
    {
        using var game = GameDriver.Start(ThreeCustomers.With(_ => Market.CurrentOrders[0].Resources[0].Amount.Value = wanted));
        Assert.False(game.Shows("HintMarketView/FloatingHint"));

        game.Click(game.Plot(1).Plant!);
        game.Find("HarvestCustomer");
        game.Wait(3);

        Assert.False(game.Shows("HarvestCustomer"));
        Assert.Equal(completes, game.Shows("HintMarketView/FloatingHint"));
        if (completes)
        {
            game.Click("HintMarketView/FloatingHint");
            game.WaitFor<MarketWindow>();
        }
    }

    [Fact]
    public void A_harvest_for_an_order_that_the_basket_already_covers_raises_nobody()
    {
        using var game = GameDriver.Start(ThreeCustomers.With(_ => Market.CurrentOrders[0].Resources[0].Amount.Value = 2));

        game.Click(game.Plot(1).Plant!);
        // The look comes early on purpose: a raised customer is gone again after 3 s, so a late
        // check would pass even if one had appeared.
        game.Wait(0.5f);

        // This shows that the harvest did reach the basket, so the missing customer is not due to
        // a click that did nothing.
        Assert.True(InventoryHelper.GetInventoryAmount(Game.Player.Inventory, "chamomile1").Value > 2);
        Assert.False(game.Shows("HarvestCustomer"));
    }

    private static (string Picture, int Count) Cargo(StartDooberMsg flight) => (flight.DooberType, flight.NumberOfDoober);
}
