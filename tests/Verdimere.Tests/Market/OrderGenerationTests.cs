using Verdimere.Market;

namespace Verdimere.Tests;

public sealed class OrderGenerationTests : IDisposable
{
    private readonly LogRecorder _log = new();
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
        Assert.All(orders, order => Assert.Equal(2, (order.SalePrice / 180.0) + (order.XPReward / 120.0), tolerance: 0.015));
        Assert.True(orders.Max(order => order.SalePrice) - orders.Min(order => order.SalePrice) > 25);
        Assert.Equal(orders.Count, orders.DistinctBy(order => order.Id).Count());
    }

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

        var orders = Enumerable.Range(0, 20).Select(_ => OrderHelper.CreateNewOrder(_save.Player)!);

        Assert.All(orders, order => Assert.Equal(("w_2", "hibiscus1"), (order.CustomerId, order.Resources[0].TypeId)));
    }

    [Fact]
    public void Queued_orders_come_first_and_empty_sheets_give_an_error_instead_of_an_order()
    {
        Offer(draws: 1);
        OrderData[] queued = [new() { CustomerId = "Kessa" }, new()];
        _save.Player.Market.OrdersQueue.AddRange(queued);

        Assert.Equal([.. queued, null], Enumerable.Range(0, 3).Select(_ => OrderHelper.CreateNewOrder(_save.Player)).ToList());
        Assert.Equal("Kessa", queued[0].CustomerId);
        Assert.Contains(queued[1].CustomerId, Enum.GetNames<CustomerUniqueID>());
        Assert.Contains("no product", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    private static void Offer(int draws, params string[] products)
    {
        var rows = products.Select(id => $$"""
            { "ResourceId": "{{id}}", "AmountVar": 1, "Amounts": [1, 5], "Frequencies": [0, 1], "CoinValues": 30, "XPRewards": 20 }
            """);
        Game.ConfigManager.TryRegisterConfig($$"""{ "Orders": [{{string.Join(',', rows)}}] }""", typeof(OrdersConfig));
        Game.ConfigManager.TryRegisterConfig(
            $$"""
            { "Batches": [{ "UniqueId": "open", "UnlockLevel": 2, "SizeModifier": 0.2, "Weight": 1, "ResourcesAmount": {{draws}} },
                          { "UniqueId": "later", "UnlockLevel": 3, "SizeModifier": 9, "Weight": 99, "ResourcesAmount": 1 }] }
            """,
            typeof(BatchesConfig));
    }

    private List<OrderData> Generate(int count) => [.. Enumerable.Range(0, count).Select(_ => OrderHelper.GenerateNewOrder(_save.Player)!)];
}
