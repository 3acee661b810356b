/*
 * Lists the screens of the market window, the shipment truck and the experience bar's tooltip. The
 * market and truck screens mostly share one save, Customers, which further fields extend with
 * goods or with a parked truck. Each screen then opens its window through the driver and stops at
 * the state to be pictured. Screen.All collects the three public properties by reflection, so a
 * new public static list here joins them without being registered.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;

namespace Verdimere.Driver;

public static class MarketScreens
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this one must stay above Deliverable,
    /// Truck and LastBox, which are built from it. A change here shows in their screens too.
    /// </summary>
    private static readonly Save Customers = MarketSaves.NothingInStock.With(save =>
    {
        save.AddOrder("w_1", ("chamomile1", 5), ("roses1", 4), ("romanticbouquet", 1));
        save.AddOrder("m_1", ("hibiscus1", 3));
        save.AddOrder("w_3", ("lavender1", 6));
        // Two chamomile against the five that w_1 asks for leave that line short, while the four
        // roses below cover theirs exactly.
        save.AddToBasket("chamomile1", 2);
        save.AddToBasket("roses1", 4);
    });

    /// <summary>
    /// Four hibiscus cover the three that m_1 asks for, so one order can be handed over while w_1
    /// stays short.
    /// </summary>
    private static readonly Save Deliverable = Customers.With(save => save.AddToBasket("hibiscus1", 4));

    /// <summary>
    /// The order of the boxes matters, because the screens load and select them by index. Box 0
    /// wants 4 roses, which the basket of Customers covers; box 1 wants 12 chamomile, of which it
    /// adds only 2, so loading box 1 shows the missing goods.
    /// </summary>
    private static readonly Save Truck = Customers.With(save => save.ParkTruck(
        ("roses1", 4), ("chamomile1", 12), ("calmingtea", 1), ("sunbloom1", 12), ("hibiscus1", 12), ("cotton1", 10), ("lavendersoap", 1)));

    /// <summary>
    /// With a single box, and its four roses in the basket, loading box 0 leaves nothing more to
    /// load.
    /// </summary>
    private static readonly Save LastBox = Customers.With(save => save.ParkTruck(("roses1", 4)));

    public static IEnumerable<Screen> Market =>
    [
        new(nameof(MarketWindow), Customers, game => game.OpenMarket()),
        new($"{nameof(MarketWindow)}-Tall", Customers, game => game.OpenMarket()) { Options = new() { CanvasHeight = 2340 } },
        new($"{nameof(MarketWindow)}-Deliverable", Deliverable, game => game.OpenMarket()),
        new($"{nameof(MarketWindow)}-Special", MarketSaves.NothingInStock.With(AddSpecialOrder), game => game.OpenMarket()),
        new($"{nameof(MarketWindow)}-SkipQuestion", Deliverable, game => ThenClick(game, game.OpenMarket, "SkipOrder")),
        new(
            $"{nameof(MarketWindow)}-SkipPrizes",
            Deliverable.With(save => (save.Player.Market.CurrentOrders[1].CrateReward, save.Player.Market.CurrentOrders[1].KeyReward) = (2, 1)),
            game => ThenClick(game, game.OpenMarket, "SkipOrder")),
        new($"{nameof(MarketWindow)}-Waiting", Customers, game =>
        {
            ThenClick(game, game.OpenMarket, "SkipOrder");
            game.SwipeCustomers();
            game.SwipeCustomers();
        }),
        new($"{nameof(MarketWindow)}-Locked", Deliverable, game =>
        {
            game.OpenMarket();
            game.SwipeCustomers();
            game.SwipeCustomers();
        }),
        new("GardenWindow-MarketSquare", Truck.With(save => save.AddToBasket("hibiscus1", 4)), game =>
        {
            game.ShowPage(GardenPage.Market);
            game.Wait(2);
        }),
    ];

    public static IEnumerable<Screen> Shipments =>
    [
        new(nameof(ShipmentTruckWindow), Truck, game =>
        {
            game.OpenTruck();
            game.LoadBox(0);
            game.Wait(3);
        }),
        new($"{nameof(ShipmentTruckWindow)}-Selected", Truck, game =>
        {
            game.OpenTruck();
            game.SelectBox(1);
        }),
        new($"{nameof(ShipmentTruckWindow)}-Missing", Truck, game =>
        {
            game.OpenTruck();
            game.LoadBox(1);
        }),
        new($"{nameof(ShipmentTruckWindow)}-Confirm", Truck, game => ThenClick(game, game.OpenTruck, "SendTruck")),
        new($"{nameof(ShipmentTruckWindow)}-Sent", LastBox, game =>
        {
            game.OpenTruck();
            game.LoadBox(0);
        }),
        new($"{nameof(ShipmentTruckWindow)}-OnTheWay", Truck, game =>
        {
            // The hour has to pass before the window opens, so that it opens on a truck that is
            // already under way.
            game.Skip(TimeSpan.FromHours(1));
            game.OpenTruck();
        }),
    ];

    public static IEnumerable<Screen> Levels =>
    [
        new(nameof(XPBarTooltipWindow), Saves.AfterTutorial, OpenTooltip),
        new($"{nameof(XPBarTooltipWindow)}-TopLevel", Saves.LateGame.With(save => save.SetLevel(TopLevel)), OpenTooltip),
    ];

    /// <summary>
    /// Takes the level of the last row in the experience sheet, which is the top one as long as the
    /// rows are in ascending order. An empty sheet would throw here.
    /// </summary>
    private static int TopLevel => SaveBuilder.Sheet<ExperienceConfig>().Experience[^1].LevelId;

    private static void AddSpecialOrder(SaveBuilder save)
    {
        // The order is added like any other and then turned into a special one through the object
        // that AddOrder returns.
        var order = save.AddOrder("Kessa", ("lavender5", 1));
        (order.OrderType, order.OrderId, order.IsSkipEnabled) = (MarketOrderType.Special, "so_kessa_lavender", false);
    }

    /// <summary>
    /// The window has to be opened first, since the button is clicked by name within what is on
    /// show. The 1.2 seconds give whatever the click opens time to settle before the picture.
    /// </summary>
    private static void ThenClick(GameDriver game, Action open, string button)
    {
        open();
        game.Click(button);
        game.Wait(1.2f);
    }

    private static void OpenTooltip(GameDriver game)
    {
        game.Click(game.Find<ExperienceBar>());
        game.Wait(1.2f);
    }
}
