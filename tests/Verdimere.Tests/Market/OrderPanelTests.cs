using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;

namespace Verdimere.Tests;

public sealed class OrderPanelTests
{
    private static readonly Save OneCustomer = MarketSaves.NothingInStock.With(save => save.AddOrder("w_1", ("chamomile1", 5)));

    private static OrderData Order => Game.Player.Market.CurrentOrders[0];

    [Theory]
    [InlineData("tulip1", true, 4, null)]
    [InlineData("water1", true, 5, "sOrderLine_Catch")]
    [InlineData("tulip1", false, 1, "IsSeasonActive_Try")]
    public void A_product_that_ordinary_orders_never_ask_for_is_priced_by_the_season(string id, bool inSeason, int gems, string? report)
    {
        using var game = GameDriver.Start(OneCustomer.With(save => save.Empty("nursery")), inSeason ? EventPlay.Season : null);
        if (inSeason)
        {
            game.Dismiss<SeasonalPassIntroWindow>("Start");
        }

        var reports = game.Record<DebugMarketSlot>();
        Order.Resources = [new(id, 5)];
        if (report is not null)
        {
            game.ExpectError($"No HC cost for order! {id}");
        }

        game.OpenMarket();

        Assert.Equal(gems, game.Find<PriceButton>(button => button.Name == "BuyMissing").Price);
        Assert.Equal(report, reports.Select(sent => sent.Source).Distinct().SingleOrDefault());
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
    }

    [Fact]
    public void A_long_frame_does_not_blow_a_portrait_up()
    {
        using var game = GameDriver.Start(OneCustomer);
        game.OpenMarket();
        var customer = game.Find<CustomerView>();
        var resting = customer.Scale.X;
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

        Assert.True(customer.Scale.X < 0.8f, $"the portrait stands at {customer.Scale.X}");
        Assert.Equal(0.9f * customer.Scale.X, sparkles.Style.Tint.A, tolerance: 0.01f);
    }
}
