/*
 * Checks how orders are made: drawn at random from the order and batch sheets, taken from the
 * queue, or scripted for a new player, and how wanted amounts are added up. No window is opened;
 * the tests call the helpers directly on the player of a prepared save. Offer registers small
 * sheets with known numbers and has to run before an order is generated, while Generate collects
 * many orders, so that rules about random results are checked over many draws.
 */
using System.Globalization;
using Verdimere.Market;

namespace Verdimere.Tests;

public sealed class OrderGenerationTests : IDisposable
{
    private readonly LogRecorder _log = new();
    /// <summary>
    /// The test runner makes a new instance of the class for each test case, so changes to this
    /// player do not carry over.
    /// </summary>
    private readonly SaveBuilder _save = Saves.AfterTutorial.Build(DateTime.UnixEpoch);

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_product_drawn_twice_makes_one_line_and_the_swing_trades_coins_for_experience()
    {
        Offer(draws: 3, "chamomile1");

        var orders = Generate(200);

        // Five units are worth 150 coins and 100 experience; the batch adds a fifth and the swing moves up to a tenth.
        Assert.All(orders, order => Assert.Equal(5, Assert.Single(order.Resources).Amount.Value));
        Assert.All(orders, order => Assert.InRange(order.SalePrice, 162, 198));
        // The swing moves coins and experience by the same share in opposite directions: 198
        // coins, a tenth up, go with 108 experience, a tenth down, and 1.1 + 0.9 = 2. The
        // tolerance leaves room for whole numbers, as a unit lost on both sides is 1/180 + 1/120,
        // about 0.014.
        Assert.All(orders, order => Assert.Equal(2, (order.SalePrice / 180.0) + (order.XPReward / 120.0), tolerance: 0.015));
        Assert.True(orders.Max(order => order.SalePrice) - orders.Min(order => order.SalePrice) > 25);
        Assert.Equal(orders.Count, orders.DistinctBy(order => order.Id).Count());
    }

    /// <summary>
    /// Avoiding the last products is a preference, not a ban: with hibiscus on offer chamomile is
    /// passed over, but as the sole product it is asked for again. The expected ids stand in
    /// alphabetical order because the results are sorted.
    /// </summary>
    [Theory]
    [InlineData("chamomile1 hibiscus1", "chamomile1", "hibiscus1")]
    [InlineData("chamomile1", "chamomile1", "chamomile1")]
    [InlineData("roses1 lavender3 romanticbouquet water2", "", "roses1 water2")]
    public void Orders_avoid_locked_recipes_and_if_they_can_the_last_products(string offered, string previous, string expected)
    {
        Offer(draws: 1, offered.Split());
        _save.Player.Market.PrevOrderProducts = [new ProductData(previous, 1)];

        Assert.Equal(expected.Split(), Generate(60).Select(order => order.Resources[0].TypeId).Distinct().Order());
    }

    [Fact]
    public void A_new_customer_differs_from_those_at_the_market_in_face_and_wish()
    {
        Offer(draws: 1, "chamomile1", "hibiscus1");
        Array.ForEach(["m_1", "m_2", "m_3", "w_1", "w_3"], customer => _save.AddOrder(customer, ("chamomile1", 1)));

        // With five customers present, w_2 is the one face left. The new order is returned without
        // joining the market; otherwise w_2 would be taken from the second call on.
        var orders = Enumerable.Range(0, 20).Select(_ => OrderHelper.CreateNewOrder(_save.Player)!);

        Assert.All(orders, order => Assert.Equal(("w_2", "hibiscus1"), (order.CustomerId, order.Resources[0].TypeId)));
    }

    [Fact]
    public void Queued_orders_come_first_and_empty_sheets_give_an_error_instead_of_an_order()
    {
        Offer(draws: 1);
        OrderData[] queued = [new() { CustomerId = "Kessa" }, new()];
        _save.Player.Market.OrdersQueue.AddRange(queued);

        // ToList makes the calls run here, before the customers are checked, because the queued
        // order without a customer is given one when it is taken. The third call finds both the
        // queue and the sheet empty and returns null.
        Assert.Equal([.. queued, null], Enumerable.Range(0, 3).Select(_ => OrderHelper.CreateNewOrder(_save.Player)).ToList());
        Assert.Equal("Kessa", queued[0].CustomerId);
        Assert.Contains(queued[1].CustomerId, Enum.GetNames<CustomerUniqueID>());
        Assert.Contains("no product", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_player_queues_the_scripted_orders_pairing_products_and_amounts_up_to_the_shorter_list()
    {
        Game.ConfigManager.TryRegisterConfig(
            """
            { "Orders": [{ "TypeId": "first", "XPReward": 3, "SalePrice": 7, "IsSpecial": true, "CustomerId": "Kessa",
                           "Resources": ["chamomile1", "hibiscus1", "roses1"], "ResourcesAmount": [2, 4] },
                         { "TypeId": "second", "Resources": ["water2"], "ResourcesAmount": [1, 6] }] }
            """,
            typeof(OrdersFunnelConfig));
        var fills = new List<AddNewOrderMsg>();
        Game.Messenger.Subscribe<AddNewOrderMsg>(fills.Add);

        NewPlayer.InitNewPlayerData(_save.Player, "someone");

        var market = _save.Player.Market;
        Assert.Equal((1, 0, 0, DateTime.MinValue), (market.AvailableSlots.Value, market.CurrentOrders.Count, market.EmptySlots.Count, market.LastVideoWatched.Value));
        Assert.Equal(["first", "second"], market.OrdersQueue.Select(order => order.OrderId));
        var (first, second) = (market.OrdersQueue[0], market.OrdersQueue[1]);
        Assert.Equal([("chamomile1", 2), ("hibiscus1", 4)], first.Resources.Select(line => (line.TypeId, line.Amount.Value)));
        Assert.Equal([("water2", 1)], second.Resources.Select(line => (line.TypeId, line.Amount.Value)));
        Assert.Equal((MarketOrderType.Special, true, false, "Kessa", 7, 3), (first.OrderType, first.IsSpecial, first.IsSkipEnabled, first.CustomerId, first.SalePrice, first.XPReward));
        Assert.Equal((MarketOrderType.Normal, false), (second.OrderType, second.IsSkipEnabled));
        Assert.Equal([new AddNewOrderMsg(0)], fills);
    }

    /// <summary>
    /// Lines are added across orders, 3 + 5 = 8, but a product listed twice in one order counts
    /// with its first line, so 3 and 4 give 3.
    /// </summary>
    [Theory]
    [InlineData("roses1:3 | roses1:5", 8)]
    [InlineData("roses1:3,roses1:4 | water2:1", 3)]
    [InlineData("water2:1", 0)]
    public void The_wanted_amount_of_a_product_adds_the_first_line_of_each_order_that_asks_for_it(string orders, int wanted)
    {
        foreach (var order in orders.Split(" | "))
        {
            _save.AddOrder("m_1", [.. order.Split(',').Select(line => (line.Split(':')[0], int.Parse(line.Split(':')[1], CultureInfo.InvariantCulture)))]);
        }

        Assert.Equal(wanted, MarketDataHelper.GetRequiredResourceAmount(_save.Player.Market, "roses1"));
    }

    private static void Offer(int draws, params string[] products)
    {
        var rows = products.Select(id => $$"""
            { "ResourceId": "{{id}}", "AmountVar": 1, "Amounts": [1, 5], "Frequencies": [0, 1], "CoinValues": 30, "XPRewards": 20 }
            """);
        Game.ConfigManager.TryRegisterConfig($$"""{ "Orders": [{{string.Join(',', rows)}}] }""", typeof(OrdersConfig));
        // The second batch has far more weight but opens at level 3, so if a batch locked for this
        // player were drawn, its size modifier of 9 would push the prices far out of range.
        Game.ConfigManager.TryRegisterConfig(
            $$"""
            { "Batches": [{ "UniqueId": "open", "UnlockLevel": 2, "SizeModifier": 0.2, "Weight": 1, "ResourcesAmount": {{draws}} },
                          { "UniqueId": "later", "UnlockLevel": 3, "SizeModifier": 9, "Weight": 99, "ResourcesAmount": 1 }] }
            """,
            typeof(BatchesConfig));
    }

    private List<OrderData> Generate(int count) => [.. Enumerable.Range(0, count).Select(_ => OrderHelper.GenerateNewOrder(_save.Player)!)];
}
