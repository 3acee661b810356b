/*
 * Plays the delivery truck's cycle through the running game: arrival, loading, send-off, time away
 * and call-back. A test starts GameDriver with a prepared save, records the messages it cares
 * about, then clicks or sends messages and compares the recordings, the purse and the current
 * shipment. Recorders have to be set up before the action they watch. Several tests deliberately
 * repeat a tap or a message to prove that nothing is paid, charged or reported twice.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Tests;

public sealed class TruckTests
{
    /// <summary>A truck with a box of roses, which the basket covers, and a box of chamomile, of which 4 are missing.</summary>
    private static readonly Save TwoBoxes = MarketSaves.NothingInStock.With(save =>
    {
        save.ParkTruck(("roses1", 4), ("chamomile1", 6));
        save.AddToBasket("roses1", 8);
        save.AddToBasket("chamomile1", 2);
    });

    /// <summary>
    /// Read anew on every use, so after a send-off it returns the next shipment. A test that
    /// compares two cycles must keep the earlier shipment or its id in a variable.
    /// </summary>
    private static ShipmentData Shipment => TruckDataHelper.CurrentShipment;

    /// <summary>
    /// A tuple of plain numbers, so a copy taken before an action keeps the old balance.
    /// </summary>
    private static (int Coins, int Gems) Purse => (Game.Player.SoftCurrency.Value, Game.Player.HardCurrency.Value);

    [Fact]
    public void The_truck_drives_in_at_its_level_and_its_hint_leads_to_it_once()
    {
        // One level short of the unlock, so that the truck's arrival can be triggered by a
        // level-up during play.
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(Game.Constants.UNLOCK_FEATURE_LVL_SHIPMENT - 1)));
        var (refusals, moves) = (game.Record<ShowSmallSuggestionNoLocalizationMsg>(), game.Record<TriggerShipmentTruckAnimMsg>());
        game.Send(new RequestOpenTruckWindowMsg());
        Assert.Equal([new("The truck comes at level 8")], refusals);
        Assert.False(game.Shows<ShipmentTruckAnimationController>());

        Game.Player.Progression.Set(Game.Constants.UNLOCK_FEATURE_LVL_SHIPMENT, 1);
        Assert.Equal([new(TruckAnimTypes.Arrive)], moves);
        // The exact comparison works because no game time passes between the level-up and this
        // line.
        Assert.Equal(TimeSpan.FromMinutes(Game.Constants.SHIPMENT_ACTIVE_TIME), Shipment.DepartTime.Value.LeftTime());
        game.ClickThroughCelebration();

        game.Click("HintTruckView/FloatingHint");
        game.WaitFor<ShipmentTruckWindow>();
        Assert.Equal(Shipment.Boxes.Count, game.All<ShipmentTruckBoxView>().Count);
        game.Click("TruckWaitingView/CloseButton");
        game.Wait(1);
        // The hint is gone after its first use, so the second opening has to go through a tap on
        // the truck itself.
        Assert.False(game.Shows("TruckSite/StaticHint"));
        game.Click(game.Find<ShipmentTruckAnimationController>());
        game.WaitFor<ShipmentTruckWindow>();
    }

    [Fact]
    public void The_truck_hint_holds_the_garden_only_until_its_camera_move_ends_even_when_another_move_cuts_it_short()
    {
        using var game = GameDriver.Start(TwoBoxes);
        game.ShowPage(GardenPage.Flowers);
        var held = game.Record<BlockCameraMsg>();

        game.Click("HintTruckView/FloatingHint");
        // The camera is still on its way to the truck after 0.3 seconds, which is why the window
        // must not be open yet. The forced move below therefore interrupts a move in progress.
        game.Wait(0.3f);
        Assert.False(game.IsOpen<ShipmentTruckWindow>());
        Game.GardenCamera.MoveCamera(GardenPage.Market, 1, force: true);

        game.WaitFor<ShipmentTruckWindow>();
        // One block and one release: a missing release would leave the garden locked, and a second
        // one could undo a block that somebody else has set since.
        Assert.Equal([new(true, true), new(false, false)], held);
        Assert.False(Game.GardenCamera.IsBlockMove);
    }

    [Theory]
    [InlineData(TruckAnimTypes.Arrive, true)]
    [InlineData(TruckAnimTypes.Stay, true)]
    [InlineData(TruckAnimTypes.Leave, false)]
    [InlineData(TruckAnimTypes.Gone, false)]
    public void The_truck_itself_takes_taps_only_while_it_is_at_the_house(TruckAnimTypes move, bool isTappable)
    {
        using var game = GameDriver.Start(TwoBoxes);

        game.Send(new TriggerShipmentTruckAnimMsg(move));

        Assert.Equal(isTappable, game.Garden.Descendants().OfType<ShipmentTruckAnimationController>().Single().BlocksPointer);
    }

    /// <summary>
    /// There are four crates, so a share of 0.6 gives 2.4 and shows 2. NaN is what a floating-point
    /// division of zero by zero yields, and it has to show an empty truck.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(1, 4)]
    [InlineData(float.NaN, 0)]
    public void The_truck_carries_the_shipped_share_of_its_crates_rounded_down(float shipped, int crates)
    {
        using var game = GameDriver.Start(TwoBoxes);

        game.Send(new SetTruckCrateVisibilityMsg(shipped));

        Assert.Equal(crates, game.Find<ShipmentTruckAnimationController>().Truck.CratesShown);
    }

    [Fact]
    public void A_box_tapped_again_leaves_its_panel_still_and_another_box_pops_it_up_anew()
    {
        using var game = GameDriver.Start(TwoBoxes);
        game.OpenTruck();
        var cards = game.All<ShipmentTruckBoxView>();
        game.Click(cards[0]);
        // Lets the first pop-up animation finish. Otherwise the scale of 1 checked after the
        // second tap would prove nothing.
        game.Wait(0.5f);
        var panel = game.Find<TruckSelectedView>();

        game.Click(cards[0]);
        game.Step();
        Assert.Equal(Vector2.One, panel.Scale);

        game.Click(cards[1]);
        game.Step();
        // One step after the switch to another box the panel must be small again, which shows that
        // its animation has restarted.
        Assert.InRange(panel.Scale.X, 0, 0.9f);
    }

    /// <summary>
    /// The two cases lie on either side of the bonus: 1000 missing experience is more than it
    /// brings, 20 is less, so only the second run levels up.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(20)]
    public void A_full_load_pays_each_box_and_the_bonus_once_and_a_level_up_waits_for_the_send_off(int xpToNextLevel)
    {
        using var game = GameDriver.Start(TwoBoxes.With(save =>
        {
            var levels = SaveBuilder.Sheet<ExperienceConfig>();
            // The span from level 20 to 21, less xpToNextLevel, leaves the player exactly that
            // much short of level 21.
            save.SetLevel(20, xp: levels.Find(21)!.ExpNeeded - levels.Find(20)!.ExpNeeded - xpToNextLevel);
        }));
        var (before, sent, moves) = (Purse, game.Record<PostSendTruckMsg>(), game.Record<TriggerShipmentTruckAnimMsg>());
        var sounds = game.Record<PlaySfxMsg>();
        game.ShowPage(GardenPage.Market);
        game.OpenTruck();

        Assert.All(game.Find<ShipmentTruckWindow>().Descendants().OfType<Button>(), button => Assert.Equal(1, button.PressedScale));
        game.LoadBox(0);
        // Ships the box that has just been loaded a second time. The crates must stay at 2, half
        // of the four for one box of two, and the purse check further down would reveal a second
        // payment.
        game.Send(new ShipTruckBoxMsg(Shipment.Boxes[0].Id));
        Assert.Equal(2, game.Find<ShipmentTruckAnimationController>().Truck.CratesShown);
        game.LoadBox(1);
        // The double click must buy only once. Four chamomile are missing at half a gem each,
        // hence the 2 gems taken from the purse below.
        game.DoubleClick(game.Find("BuyMissing"));
        game.Wait(3);

        Assert.True(game.Shows("TruckSentView/Bonus"));
        Assert.Equal((before.Coins + (2 * MarketSaves.BoxCoins) + MarketSaves.BonusCoins, before.Gems - 2), Purse);
        Assert.Equal([(PostSendTruckMsg.Full, MarketSaves.BonusXp)], sent.Select(report => (report.FullTruck, report.XpAmount)));
        // The bonus is already paid here, but the truck must not move before the player says
        // goodbye.
        Assert.Empty(moves);

        game.DoubleClick(game.Find("Goodbye"));
        game.Wait(6);
        // A single departure although the goodbye button was clicked twice.
        Assert.Equal([new(TruckAnimTypes.Leave)], moves);
        Assert.DoesNotContain(sounds, sound => sound.AudioClip == AudioClipType.shipment_packed);
        Assert.Single(sounds, sound => sound.AudioClip == AudioClipType.shipment_truck_leaving);
        Assert.False(game.Shows<ShipmentTruckAnimationController>());
        // The celebration is looked for only now, after the truck has left, because a level-up has
        // to wait for the end of the send-off.
        Assert.Equal(xpToNextLevel < MarketSaves.BonusXp, game.IsOpen<CelebrationUnlockWindow>());
    }

    [Fact]
    public void The_truck_can_be_sent_early_without_a_bonus_and_called_back_cycle_after_cycle()
    {
        using var game = GameDriver.Start(TwoBoxes);
        var (before, sent) = (Purse, game.Record<PostSendTruckMsg>());
        var (moves, flights) = (game.Record<TriggerShipmentTruckAnimMsg>(), game.Record<StartDooberMsg>());

        // The second round shows that nothing left over from the first one blocks or doubles a
        // send-off, a departure or a charge.
        for (var cycle = 1; cycle <= 2; cycle++)
        {
            game.OpenTruck();
            game.Click("SendTruck");
            game.Wait(0.6f);
            game.Click("ConfirmSend");
            // Asks for the send-off again right after it was confirmed. The list of reports at the
            // end must still hold just one per cycle.
            game.Send(new RequestSendTruckMsg());
            game.Wait(1);
            Assert.False(game.Shows("Bonus"));
            game.Click("Goodbye");
            Assert.Equal(cycle, moves.Count(move => move.TruckAnimType == TruckAnimTypes.Leave));

            game.OpenTruck();
            Assert.InRange(game.Find("Foreshadow").Children.Count, 1, Shipment.Boxes.Count / 2);
            game.Click("CallBack");
            // The truck is back by now, so this further speed-up must cost nothing: the gems fall
            // by one call-back price per cycle. The coins stay as they were, because no box was
            // shipped.
            game.Send(new SpeedUpTruckArriveWaitMsg());
            Assert.True(Shipment.IsArrived.Value);
            Assert.Equal((before.Coins, before.Gems - (cycle * Game.Constants.SHIPMENT_TRUCK_CALLBACK_PRICE)), Purse);
        }

        Assert.Equal([PostSendTruckMsg.SentEarly, PostSendTruckMsg.SentEarly], sent.Select(report => report.FullTruck));
        Assert.DoesNotContain(flights, flight => flight.DooberType is "star_blue" or "soft_currency");
    }

    [Fact]
    public void A_send_off_that_waited_in_the_queue_past_the_end_of_the_stay_leaves_the_next_shipment_alone()
    {
        using var game = GameDriver.Start(TwoBoxes);
        var sent = game.Record<PostSendTruckMsg>();
        // Occupies the queue with an open window, so the send-off requested next has to wait
        // behind it.
        Game.QueueManager.Push(new WindowTask<XPBarTooltipWindow>(TaskPriority.celebrationUnlockWindow));
        game.Send(new RequestSendTruckMsg());
        game.Wait(1);

        // The stay ends during this hour, and the truck leaves with a report of its own while the
        // requested send-off is still queued.
        game.Skip(TimeSpan.FromHours(1));
        game.Wait(1);
        // Taken after the stay has ended, so this is already the shipment of the next cycle.
        var next = Shipment;
        // Frees the queue and gives the outdated send-off its turn. It must neither replace the
        // new shipment nor add a second report, and it must finish so that the queue becomes idle.
        game.Click("XPBarTooltipWindow/CloseButton");
        game.Wait(1);

        Assert.Same(next, Shipment);
        Assert.Equal(PostSendTruckMsg.StayRanOut, Assert.Single(sent).FullTruck);
        Assert.True(Game.QueueManager.IsIdle);
    }

    [Fact]
    public void The_cycle_goes_on_across_restarts_and_the_time_away_counts_from_the_start()
    {
        using var game = GameDriver.Start(TwoBoxes);
        var (first, away) = (Shipment.Id, TimeSpan.FromMinutes(Game.Constants.SHIPMENT_AWAY_TIME));
        game.Send(new ShipTruckBoxMsg(Shipment.Boxes[0].Id));

        game.Restart(away: TimeSpan.FromMinutes(30));
        // Half an hour is within the stay, so the same shipment comes back with its shipped box
        // counted and its crates shown.
        Assert.Equal((first, 1), (Shipment.Id, Shipment.ShippedBoxCounter.Value));
        Assert.Equal(2, game.Find<ShipmentTruckAnimationController>().Truck.CratesShown);

        game.Restart(away: TimeSpan.FromDays(3));
        // Had the time away been counted from the end of the stay, it would have run out long
        // before these three days were over. Nearly all of it must still lie ahead, with a
        // minute's tolerance for the start itself.
        Assert.InRange(Shipment.ArriveTime.Value.LeftTime(), away - TimeSpan.FromMinutes(1), away);

        game.Restart();
        game.OpenTruck();
        // The truck arrives while its window is open, and the window must close rather than go on
        // showing the trip.
        game.Skip(away);
        game.Wait(1);
        Assert.True(Shipment.IsArrived.Value);
        Assert.False(game.IsOpen<ShipmentTruckWindow>());
    }

    /// <summary>
    /// Repeats are dropped before the limit is applied. Five boxes allow two icons, and the doubled
    /// roses take only one of them, so chamomile follows. A single box allows 1 / 2 = 0 icons.
    /// </summary>
    [Theory]
    [InlineData("roses1 roses1 chamomile1 hibiscus1 tulip1", "roses1 chamomile1")]
    [InlineData("roses1", "")]
    public void On_the_way_the_truck_foreshadows_each_product_once_for_at_most_half_of_its_boxes(string boxes, string shown)
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            // ParkTruck leaves the truck at the house, so the next statement turns it into one
            // that is still an hour away.
            var shipment = save.ParkTruck([.. boxes.Split(' ').Select(product => (product, 1))]);
            (shipment.IsArrived.Value, shipment.ArriveTime.Value) = (false, save.Now.AddHours(1));
        }));
        var states = game.Record<WindowStateEvent>();
        game.OpenTruck();

        Assert.True(game.Shows<TruckOnTheWayView>());
        Assert.Equal(shown, string.Join(' ', game.Find("Foreshadow").Children.Select(icon => icon.Name)));
        // The view for a parked truck must not even open briefly before the view for the road
        // replaces it.
        Assert.DoesNotContain(new WindowStateEvent(typeof(TruckWaitingView)), states);
    }

    /// <summary>
    /// Compares the whole row by value, so a change to any of its settings fails here. Single also
    /// fails when the window has no row or more than one.
    /// </summary>
    [Fact]
    public void The_truck_window_is_a_strong_popup_drawn_at_its_own_place_that_opens_again_on_itself() =>
        Assert.Equal(
            new MapDescriptor(typeof(ShipmentTruckWindow), CanvasType.UI, PriorityType.High, LayerType.Popups, RenderOrder.Truck, Reopen: true),
            WindowTable.Map.Single(row => row.Type == typeof(ShipmentTruckWindow)));

    [Theory]
    [InlineData(0, false)]
    [InlineData(10000, true)]
    public void Calling_the_truck_back_takes_its_gems_and_brings_it_at_once_or_only_opens_the_deals(int gems, bool affordable)
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            var shipment = save.ParkTruck(("roses1", 1), ("chamomile1", 1));
            (shipment.IsArrived.Value, shipment.ArriveTime.Value) = (false, save.Now.AddHours(1));
            save.SetPurse(coins: 0, gems);
        }));
        var (spent, funnel) = (game.Record<CurrencyBalanceMsg>(), game.Record<ShopFunnelMsg>());
        game.OpenTruck();
        game.Wait(1);

        game.Click("CallBack");
        game.Wait(1);

        Assert.Equal(affordable, Shipment.IsArrived.Value);
        var price = Game.Constants.SHIPMENT_TRUCK_CALLBACK_PRICE;
        // The balance message must appear once with the price as a negative amount, or not at all
        // when the gems are lacking.
        Assert.Equal(affordable ? [(-price, "truck_callback")] : [], spent.Select(change => (change.Amount, change.Source)));
        Assert.Equal(affordable ? [] : [CurrencyActionSource.truck_callback], funnel.Select(step => step.Source));
        // No shop section is selected when the call-back was paid for, so the expected value is
        // null in that case.
        Assert.Equal(affordable ? null : ShopSection.DealsSc, game.All<ShopSectionButtonView>().SingleOrDefault(button => button.IsSelected)?.Section);
        // The arrival closes the truck window, while a refused purchase leaves it open along with
        // the shop.
        Assert.Equal(!affordable, game.IsOpen<ShipmentTruckWindow>());
    }

    [Fact]
    public void A_second_tap_on_load_while_the_shipped_box_folds_away_offers_nothing_for_sale()
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            save.ParkTruck(("roses1", 4), ("chamomile1", 6));
            // Exactly enough for one load. After the first tap the basket is empty, so a second
            // tap that still counted would find four roses missing and offer them for sale.
            save.AddToBasket("roses1", 4);
        }));
        game.OpenTruck();
        game.SelectBox(0);

        game.DoubleClick(game.Find("Load"));
        game.Wait(1);

        Assert.True(Shipment.Boxes[0].IsShipped.Value);
        Assert.False(game.Shows<TruckMissingResourceView>());
    }

    [Fact]
    public void The_missing_products_offer_keeps_the_shortfall_and_price_of_its_opening_in_plain_digits()
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            save.ParkTruck(("chamomile1", 2402));
            save.AddToBasket("chamomile1", 2);
        }));
        game.OpenTruck();
        game.LoadBox(0);
        // Arrives while the offer is open. Worked out again, the shortfall would be 2395; the
        // offer has to keep 2402 - 2 = 2400 and its price of 1200.
        InventoryHelper.AddToInventory(Game.Player.Inventory, "chamomile1", 5);
        game.Wait(0.5f);

        // Only texts with digits are compared, which also shows that the numbers carry no
        // thousands separator.
        Assert.Equal(["2400", "Buy for 1200"], game.Find<TruckMissingResourceView>().ShownTexts().Where(text => text.Any(char.IsDigit)));
    }

    [Fact]
    public void A_box_that_lacks_products_pins_their_recipe_and_sells_nothing_on_credit()
    {
        // One gem is too little for the four missing chamomile, which cost two. The purchase must
        // therefore lead to the shop and leave the purse untouched.
        using var game = GameDriver.Start(TwoBoxes.With(save => save.SetPurse(coins: 0, gems: 1)));
        var states = game.Record<WindowStateEvent>();
        game.OpenTruck();
        // Guards the test of the truck on its way: it proves that this view does report its
        // opening, so its absence there means something.
        Assert.Contains(new WindowStateEvent(typeof(TruckWaitingView)), states);
        game.SelectBox(1);
        Assert.Equal(["2/6", "20", "5", "Load"], game.Find<TruckSelectedView>().ShownTexts());
        game.Click("PinProduct");
        // The pin holds the recipe that yields the product, not the id of the product.
        Assert.Equal("chamomileplant", RecipeHelper.PeekPinnedRecipe(Game.Player));

        game.OpenTruck();
        game.LoadBox(1);
        game.Click("BuyMissing");
        game.WaitFor<ShopWindow>();
        Assert.Equal((0, 1), Purse);
    }
}
