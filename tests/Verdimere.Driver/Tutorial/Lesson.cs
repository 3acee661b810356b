/*
 * Tables the one-off lessons, each with its steps, a save in which it is about to be due, and the
 * action that sets it off. A driver starts a game from Save, then LessonDriving.Begin runs BringOn
 * and waits for the step that equals Key. FinishLesson goes on step by step until IsDone, which
 * reads the player of the running game. The private helpers build the saves and perform the
 * actions that the rows name.
 */
using Verdimere.Market;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>A lesson that plays once, a garden in which it is about to be due, and what the player does to bring it on.</summary>
/// <param name="Steps">All its steps in order; the first is its key.</param>
public sealed record Lesson(int[] Steps, Func<Save> Before, Action<GameDriver> BringOn)
{
    /// <summary>Stands for the introduction of the Flower Cart, which has no key.</summary>
    public const int ThirdBoard = 0;

    /// <summary>
    /// Keys must be unique, since Of looks them up with Single. Steps rise in number within a row,
    /// and Begin relies on that when it plays on while the present step is below the wanted one.
    /// </summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new([ThirdBoard], () => AtLevel(3), game => game.GainLevels(1)),
        new([2000], () => AtLevel(2).With(ReadyToPlantRoses), game => game.MakePinnedRecipe()),
        new([2130, 2140, 2150, 2160, 2170], () => AtLevel(2).With(BeforeCrateStore), DeliverAndLeave),
        new([5000], () => AtLevel(2).With(save => save.AddOrder("w_1", ("roses1", 4))), OpenMarket),
        new([5100], () => AtLevel(3).With(save => save.Fill("nursery", "water1", leaveFree: 1)), DrawWater),
        new([6000, 6010, 6020], () => Ordering("so_kessa_sunflowers").With(save => save.AddToBasket("sunflower5")), HearOrderAndLeave),
        new([6100, 6110, 6120, 6130], () => Ordering("so_kessa_lavender"), OpenMarket),
        new([6200, 6210], () => AtLevel(5), game => game.GainLevels(1)),
        new([8000, 8010, 8020, 8030], () => AtLevel(6).With(CottonAndNoGems), game => game.Click(game.Plot(1).Plant!)),
        new([9000, 9010, 9020, 9030], () => Ordering("so_tavro_bouquet"), OpenMarket),
        new([9100, 9110], () => AtLevel(6).With(save => save.AddOrder("m_1", ("cotton3", 1))), PinOrder),
        new([10000, 10010], () => AtLevel(2), game => game.GainLevels(1)),
        new([10100], () => AtLevel(3).With(FountainDue), ClaimFountain),
        new([15000, 15010, 15020], () => AtLevel(8).With(ParkTruck), game => game.OpenTruck()),
    ];

    public int Key => Steps[0];

    /// <summary>
    /// Builds a new save at each call. Relearn comes last and covers the key alone, so triggers of
    /// later steps must be rearmed in Before, as BeforeCrateStore does.
    /// </summary>
    public Save Save => Before().With(save => save.Relearn(Key));

    /// <summary>
    /// The Flower Cart's end is kept as a flag of its own, because its key 0 is never among the
    /// completed lessons that PassLessons fills in.
    /// </summary>
    public bool IsDone => Key == ThirdBoard
        ? Game.Player.Funnel.FinishedFlowerBoardIntro
        : Game.Player.OneShotTutorials.Completed.Contains(new OneShotTutorial(Key));

    public static Lesson Of(int key) => All.Single(lesson => lesson.Key == key);

    private static Save AtLevel(int level) => Saves.AfterTutorial.With(save => save.SetLevel(level));

    private static Save Ordering(string specialOrderId) => Saves.AfterTutorial.With(save =>
    {
        // The sheet gives the level the order requires and its contents, with resources and
        // amounts paired by position. An unknown id fails here.
        var row = SaveBuilder.Sheet<SpecialOrdersConfig>().SpecialOrders.FindByTypeId(specialOrderId)!;
        save.SetLevel(row.XpRequired.Level);
        var order = save.AddOrder(row.CustomerId, [.. row.Resources.Zip(row.Amounts)]);
        (order.OrderId, order.OrderType, order.IsSkipEnabled) = (specialOrderId, MarketOrderType.Special, false);
    });

    private static void ReadyToPlantRoses(SaveBuilder save)
    {
        save.Pin("rosebush");
        save.AddIngredientsOf("rosebush");
    }

    private static void BeforeCrateStore(SaveBuilder save)
    {
        save.Rearm("FunnelStep2160");
        save.Rearm("FunnelStep2170");
        // Order and basket match at five roses, so that DeliverAndLeave can deliver straight away.
        save.AddOrder("w_2", ("roses1", 5));
        save.AddToBasket("roses1", 5);
    }

    private static void ParkTruck(SaveBuilder save) => save.ParkTruck(("roses1", 4), ("hibiscus1", 3));

    private static void CottonAndNoGems(SaveBuilder save)
    {
        save.SetPurse(coins: 100, gems: 0);
        save.Plant("cottonplant");
    }

    private static void FountainDue(SaveBuilder save)
    {
        // Clears the active quests and rearms the quest's trigger, so that the running game can
        // hand it out; ClaimFountain then expects to find it active.
        save.Player.Quests.Active.Clear();
        save.RestoreDecorations(upToLevel: 2);
        save.Rearm($"Quest_{DecoTutorialController.QuestId}");
    }

    private static void ClaimFountain(GameDriver game)
    {
        // Marks the quest completed directly instead of playing it through, because only the claim
        // brings the lesson on.
        Game.Player.Quests.Active.FindByTypeId(DecoTutorialController.QuestId)!.Completed.Value = true;
        game.ClaimQuest(DecoTutorialController.QuestId);
    }

    /// <summary>
    /// Returns a frame after the click without waiting for the market window.
    /// </summary>
    private static void OpenMarket(GameDriver game) => game.Click(game.Find<MarketTabBarButton>());

    private static void DeliverAndLeave(GameDriver game)
    {
        game.OpenMarket();
        game.Deliver();
        game.Click("MarketWindow/CloseButton");
    }

    private static void HearOrderAndLeave(GameDriver game)
    {
        OpenMarket(game);
        game.ClickThroughDialogue();
        game.Click("MarketWindow/CloseButton");
    }

    private static void PinOrder(GameDriver game)
    {
        game.OpenMarket();
        game.Click("PinOrder");
    }

    private static void DrawWater(GameDriver game)
    {
        // The save leaves one unblocked cell of this board free, which gives the single spawn its
        // place.
        game.OpenBoard("nursery");
        game.Spawn("water_board1");
    }
}
