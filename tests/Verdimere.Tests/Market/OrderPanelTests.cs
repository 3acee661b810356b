/*
 * Checks the order panel in a running game: the gem price of missing products and their purchase,
 * the question before a skip, the prizes and points an order carries, and the scaling of
 * portraits. Where a test needs a particular order, it puts it in the save or changes the live one
 * through the Order property, and does so before the market is opened, so that the panel shows the
 * changed data. Messages are recorded where the number or sequence of events matters.
 */
using System.Globalization;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class OrderPanelTests
{
    private static readonly Save OneCustomer = MarketSaves.NothingInStock.With(save => save.AddOrder("w_1", ("chamomile1", 5)));

    private static OrderData Order => Game.Player.Market.CurrentOrders[0];

    /// <summary>
    /// In season tulip1 has a price of its own, and nothing is reported. Water1 has no seasonal
    /// row, so its price comes with a report and an error, and outside the season tulip1 falls to a
    /// single gem, again with both.
    /// </summary>
    [Theory]
    [InlineData("tulip1", true, 4, null, null)]
    [InlineData("water1", true, 5, "sOrderLine_Catch", "currentProduct:water1 | no seasonal order row")]
    [InlineData("tulip1", false, 1, "IsSeasonActive_Try", "No HC cost for order! tulip1")]
    public void A_product_that_ordinary_orders_never_ask_for_is_priced_by_the_season(
        string id, bool inSeason, int gems, string? report, string? error)
    {
        using var game = GameDriver.Start(OneCustomer.With(save => save.Empty("nursery")), inSeason ? EventPlay.Season : null);
        if (inSeason)
        {
            game.Dismiss<SeasonalPassIntroWindow>("Start");
        }

        var reports = game.Record<DebugMarketSlot>();
        Order.Resources = [new(id, 5)];
        if (error is not null)
        {
            game.ExpectError(error);
        }

        game.OpenMarket();

        Assert.Equal(gems, game.Find<PriceButton>(button => button.Name == "BuyMissing").Price);
        // Repeated reports from one source count as one, no report gives null, and two different
        // sources make SingleOrDefault throw.
        Assert.Equal(report, reports.Select(sent => sent.Source).Distinct().SingleOrDefault());
    }

    /// <summary>
    /// The price covers the units missing from 5: 3 at 1.5 make 4.5, which rounds to the even 4; 3
    /// at 0.5 make 1.5, which becomes 2; 1 at 0.3 would round to 0 and is raised to 1; 5 at 500
    /// make 2500.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2, "4")]
    [InlineData(0.5f, 2, "2")]
    [InlineData(0.3f, 4, "1")]
    [InlineData(500f, 0, "2500")]
    public void Missing_units_cost_their_unit_price_rounded_half_to_even_and_at_least_one_gem(float unitPrice, int held, string gems)
    {
        using var game = GameDriver.Start(OneCustomer.With(save => save.AddToBasket("chamomile1", held)));
        // The invariant culture keeps the decimal point in the unit price; a comma from the local
        // settings would break the JSON.
        Assert.True(Game.ConfigManager.TryRegisterConfig(
            string.Create(
                CultureInfo.InvariantCulture,
                $$"""{ "Orders": [{ "ResourceId": "chamomile1", "AmountVar": 1, "Amounts": [1], "Frequencies": [1], "SubstPrice": {{unitPrice}} }] }"""),
            typeof(OrdersConfig)));
        Order.Resources = [new("chamomile1", 5)];

        game.OpenMarket();

        Assert.Equal([gems], game.Find("BuyMissing").ShownTexts());
    }

    [Fact]
    public void Bought_units_fly_to_the_basket_before_the_purchase_is_reported()
    {
        using var game = GameDriver.Start(OneCustomer.With(save => save.SetPurse(coins: 0, gems: 50)));
        Order.Resources = [new("chamomile1", 5)];
        // Both kinds of message go into one list, so their order relative to each other can be
        // checked.
        List<string> heard = [];
        Game.Messenger.Subscribe<StartDooberMsg>(flight => heard.Add($"{flight.NumberOfDoober} {flight.DooberType} fly"));
        Game.Messenger.Subscribe<BuyResourceMsg>(bought => heard.Add($"{bought.ResourceId} bought for {bought.HcAmount}"));
        game.OpenMarket();
        var price = game.Find<PriceButton>(button => button.Name == "BuyMissing").Price;

        game.Click("BuyMissing");
        game.Wait(1);

        // The gems spent fly off the top bar as well; only the units are this row's.
        Assert.Equal(["5 chamomile1 fly", $"chamomile1 bought for {price}"], heard.Where(entry => !entry.Contains("hard_currency", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_buttons_of_the_product_rows_and_of_the_skip_question_keep_still_when_pressed()
    {
        using var game = GameDriver.Start(OneCustomer);
        (Order.SkipConfirmationTitleKeyCode, Order.SkipConfirmationKeyCode) = ("truck_confirm_title", "truck_confirm_text");
        game.OpenMarket();
        // The confirmation texts set on the order make the skip ask first, although this order
        // cannot be delivered.
        game.Click("SkipOrder");
        game.Wait(0.6f);

        var buttons = game.All<OrderResourceView>().Append<Node>(game.Find<SkipOrderConfirmationView>())
            .SelectMany(view => view.Descendants().OfType<Button>())
            .Concat(game.Find<MarketWindow>().Container.Children.OfType<CloseButton>())
            .ToList();

        // The names are checked first, so that the scale check below cannot pass on an empty or
        // incomplete list. The row's two buttons come first, then the question's three, then the
        // window's own close button.
        Assert.Equal(["PinProduct", "BuyMissing", "CloseButton", "ConfirmSkip", "KeepOrder", "CloseButton"], buttons.Select(button => button.Name));
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    [Fact]
    public void The_points_of_a_season_order_fly_when_the_market_closes_as_fifteen_icons_at_most()
    {
        using var game = GameDriver.Start(EventSaves.InSeason().With(save => save.AddDeliverableSeasonOrder(points: 20)), EventPlay.Season);
        game.OpenMarket();
        Assert.Equal(["20"], game.Find("SeasonReward").ShownTexts());
        game.Deliver();
        var flights = game.Record<StartDooberMsg>();

        game.CloseMarket();

        // The label shows the full 20 points, while the flight is capped at 15 icons.
        Assert.Equal([("sp_currency", 15)], flights.Select(flight => (flight.DooberType, flight.NumberOfDoober)));
    }

    [Fact]
    public void An_order_with_prizes_asks_its_own_question_and_shows_them_in_place_of_the_customer()
    {
        using var game = GameDriver.Start(OneCustomer);
        (Order.CrateReward, Order.KeyReward) = (1, 1);
        (Order.SkipConfirmationTitleKeyCode, Order.SkipConfirmationKeyCode) = ("truck_confirm_title", "truck_confirm_text");
        game.OpenMarket();

        game.Click("SkipOrder");
        game.Wait(0.6f);

        var popup = game.Find<SkipOrderConfirmationView>();
        Assert.Contains(Texts.Get("truck_confirm_text"), popup.ShownTexts());
        Assert.True(game.Shows("Prize/crate_seasonal") && game.Shows("Prize/key_seasonal"));
        Assert.Empty(popup.Shown<CustomerView>());
        Assert.False(game.Shows("PortraitHolder"));
    }

    [Fact]
    public void A_long_frame_does_not_blow_a_portrait_up()
    {
        using var game = GameDriver.Start(OneCustomer);
        game.OpenMarket();
        var customer = game.Find<CustomerView>();
        var resting = customer.Scale.X;
        // From scale 0 the portrait has to grow back, and the single frame of 0.3 s must end at
        // the resting scale and not beyond it.
        customer.SetScale(0);

        game.Step(0.3f);

        Assert.Equal(resting, customer.Scale.X, tolerance: 0.02);
    }

    [Fact]
    public void A_special_customers_sparkles_fade_with_the_portrait_as_it_leaves_the_middle()
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            var order = save.AddOrder("Kessa", ("lavender5", 1));
            (order.OrderType, order.OrderId, order.IsSkipEnabled) = (MarketOrderType.Special, "so_kessa_lavender", false);
        }));
        game.OpenMarket();
        game.Wait(1);
        var customer = game.All<CustomerView>().Single(view => view.Shown<Particles>().Any());
        var sparkles = customer.Shown<Particles>().Single();
        Assert.Equal(0.9f * customer.Scale.X, sparkles.Style.Tint.A, tolerance: 0.01f);

        game.Send(new MarketSelectPage(game.All<MarketPortraitSlotView>().Count - 1));
        game.Wait(1);

        // The portrait must really have shrunk, or the second check would repeat the first: below
        // a scale of 0.8 the sparkles' opacity, 0.9 times the scale, has to be under 0.72.
        Assert.True(customer.Scale.X < 0.8f, $"the portrait stands at {customer.Scale.X}");
        Assert.Equal(0.9f * customer.Scale.X, sparkles.Style.Tint.A, tolerance: 0.01f);
    }
}
