/*
 * Checks the one-shot lessons in two ways. The catalogue tests compare each controller's key,
 * window and step rows with tables written out here; the play tests bring single lessons on in a
 * driven game and watch when they fall due, start, go quiet and end. Lessons finds the live
 * controllers through the game's features, and Saved is the player's record, whose Triggered list
 * holds lessons that are due but have not started. StepRows writes the expected rows with Row,
 * adding what is special to a step by a with expression. All of these read the running game, so
 * one must be started first.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

/// <summary>Each lesson's key, window and rows, as the game's catalogue of lessons lists them, and the lessons that watch for themselves.</summary>
public sealed class LessonCatalogueTests
{
    /// <summary>
    /// The NextStep of a row that closes its lesson. The market lesson's row has 0 there instead,
    /// so checks for an ending accept both.
    /// </summary>
    private const int Ends = -1;

    /// <summary>A step id that is no lesson's, and has a text of its own.</summary>
    private const int ForeignStep = 100;

    /// <summary>
    /// Tells Row how to fill two fields: None gives neither text nor popup, TextOnly gives the text
    /// with ShowPopup off, and Shown gives both.
    /// </summary>
    private enum Popup
    {
        None,
        TextOnly,
        Shown,
    }

    /// <summary>
    /// Follows the order of the features and of the controllers in each, and the first test
    /// compares that order too.
    /// </summary>
    private static IEnumerable<BaseOneShotTutorialController> Lessons =>
        Game.FeaturesManager.Features.SelectMany(feature => feature.Controllers).OfType<BaseOneShotTutorialController>();

    /// <summary>
    /// Looked up at each use and not kept, so it belongs to the player of the game now running.
    /// </summary>
    private static OneShotTutorials Saved => Game.Player.OneShotTutorials;

    [Fact]
    public void EachLessonHasItsKeyAndWindowAndHearsMessagesInItsPlace()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);

        (string, int, Type?)[] expected =
        [
            (nameof(HarvestRoseTriggeredTutorialController), 2000, typeof(GardenWindow)),
            (nameof(CoffeeCartTriggeredTutorialController), 6200, typeof(GardenWindow)),
            (nameof(FlowerCartTriggeredTutorialController), 6100, typeof(MarketWindow)),
            (nameof(ToolShedTriggeredTutorialController), 6000, typeof(GardenWindow)),
            (nameof(FirstDIYTriggeredTutorialController), 9000, typeof(MarketWindow)),
            (nameof(SpeedUpHarvestTriggeredTutorialController), 8000, typeof(GardenWindow)),
            (nameof(PinFromHintTriggeredTutorialController), 9100, typeof(GardenWindow)),
            (nameof(QuestTutorialController), 10000, null),
            (nameof(DecoTutorialController), 10100, null),
            (nameof(MarketTriggeredTutorialController), 5000, null),
            (nameof(BoardFullTutorialController), 5100, null),
            (nameof(CratesTriggeredTutorialController), 2130, typeof(GardenWindow)),
            (nameof(ShipmentTruckTriggeredTutorialController), 15000, typeof(ShipmentTruckWindow)),
        ];
        // Compared as a sequence, so a lesson that moves to another place fails even if its key
        // and window are right. The cast gives null for a lesson that is not a
        // BaseTriggeredTutorialController, which is where the null windows in the table come from.
        Assert.Equal(expected, Lessons.Select(lesson =>
            (lesson.GetType().Name, lesson.TutorialKey, (lesson as BaseTriggeredTutorialController)?.WindowType)));
    }

    [Fact]
    public void EveryStepRowIsAsListedAndCarriesItsStepClass()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Building the dictionary also fails if two lessons share a key.
        var lessons = Lessons.ToDictionary(lesson => lesson.TutorialKey);

        var rows = StepRows().ToList();
        // Asks the lesson that owns each row for the row's step, such as lesson 2130 for step
        // 2140. Whole messages are compared, so a field that the table leaves at its default is
        // checked as well. The key stands on both sides to show which lesson a difference belongs
        // to.
        Assert.Equal(
            rows.Select(row => (row.Key, row.Expected)),
            rows.Select(row => (row.Key, lessons[row.Key].GetStepInfo(row.Expected.Step))));
        // A class derived from the listed one is accepted too.
        Assert.All(rows, row => Assert.IsAssignableFrom(row.StepClass, TutorialStepAssets.Create(row.Expected.StepAssetName)));
    }

    [Fact]
    public void AStepIdThatALessonDoesNotHoldEndsItOrServesItsOnlyRow()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var lessons = Lessons.ToDictionary(lesson => lesson.TutorialKey);
        // Keyed by step and not by lesson, so a step id may appear only once in the whole table.
        var rows = StepRows().ToDictionary(row => row.Expected.Step, row => row.Expected);

        // The rose lesson has a single row and gives it unchanged, whatever step it is asked for.
        Assert.Equal(rows[2000], lessons[2000].GetStepInfo(ForeignStep));
        // The market lesson also gives its only row, but looks the text up by the step asked for:
        // step 100 brings the text of tutorial_100, while the rest of the row, its Step included,
        // stays that of 5000.
        Assert.Equal(
            rows[5000] with { PopupMessage = Texts.Get($"tutorial_{ForeignStep}") },
            lessons[MarketTriggeredTutorialController.MARKET_TUTORIAL_STEP_ID].GetStepInfo(ForeignStep));
        // The other lessons answer an unknown step with a row that leads nowhere, so the lesson
        // ends and does not go astray.
        Assert.All(
            lessons.Values.Where(lesson => lesson.TutorialKey is not (2000 or 5000)),
            lesson => Assert.Contains(lesson.GetStepInfo(ForeignStep).NextStep, new[] { 0, Ends }));
    }

    [Fact]
    public void TheFlowerCartsIntroductionIsOneRowWithItsTextLowOnTheScreenAndNothingElse()
    {
        var lesson = Lesson.Of(Lesson.ThirdBoard);
        using var game = GameDriver.Start(lesson.Save);
        // Set up before the lesson is brought on, so its first message is caught.
        var started = game.Record<TutorialStepStartMsg>();

        lesson.BringOn(game);
        game.WaitUntil(() => started.Count > 0);

        // Step and NextStep are left out, so the message must carry their defaults, as must every
        // other field not named here.
        var expected = new TutorialStepStartMsg
        {
            StepAssetName = "GardenClickFlowerTutorialStep",
            WindowType = typeof(GardenWindow),
            PopupPosition = new Vector2(0, -1000),
            PopupMessage = Texts.Get("area3_unlock"),
            TargetName = "flowers",
            ShowPopup = true,
            ShowShade = true,
            ShowBackButton = true,
            ClickableAnywhereToClose = true,
        };
        Assert.Equal(expected, Assert.Single(started));
    }

    [Fact]
    public void TheMarketLessonIsDueAtTheMarketAndStartsWithTheFirstSkippableOrderWhateverIsInFront()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(2);
            save.Relearn(MarketTriggeredTutorialController.MARKET_TUTORIAL_STEP_ID);
            save.AddOrder("w_1", ("roses1", 4)).IsSkipEnabled = false;
        }));
        // Opening the market makes the lesson due, but with no order that can be skipped it does
        // not start yet.
        game.OpenMarket();
        Assert.Contains(new OneShotTutorial(5000), Saved.Triggered);
        Assert.Null(game.TutorialStep);

        game.CloseMarket();
        game.Wait(1);
        // An order that cannot be skipped must change nothing, which shows that it is the skipping
        // and not the new order that counts.
        Game.Player.Market.CurrentOrders.Add(NewOrder(skippable: false));
        Assert.Null(game.TutorialStep);

        Game.Player.Market.CurrentOrders.Add(NewOrder(skippable: true));
        // Read straight after the order is added, with the garden in front: the lesson starts at
        // once and does not wait for the market.
        Assert.Equal(5000, game.TutorialStep);
        // Starting takes the lesson off the list of those that are due.
        Assert.Empty(Saved.Triggered);
    }

    [Fact]
    public void AMarketLessonLeftDueStartsAsTheGameStartsWhenAnOrderCanBeSkipped()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            save.SetLevel(2);
            save.Relearn(MarketTriggeredTutorialController.MARKET_TUTORIAL_STEP_ID);
            save.AddOrder("w_1", ("roses1", 4));
            // Puts the save in the state of a game that was closed after the lesson fell due and
            // before it started.
            save.Player.OneShotTutorials.Triggered.Add(new(5000));
        }));

        Assert.Equal(5000, game.TutorialStep);
        Assert.False(game.IsOpen<MarketWindow>());
    }

    /// <summary>
    /// Two ways to the same state, a lesson started with the garden in front. With true, the save
    /// holds the lesson as due and an order that can be skipped, so it starts with the game; with
    /// false, a visit to the market makes it due and a new order then starts it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarketLessonThatStartsInTheGardenWaitsInTheMarketAndEndsWithTheCustomerThePlayerPicks(bool atStartUp)
    {
        var lesson = Lesson.Of(MarketTriggeredTutorialController.MARKET_TUTORIAL_STEP_ID);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            save.AddOrder("w_1", ("roses1", 4)).IsSkipEnabled = atStartUp;
            if (atStartUp)
            {
                save.Player.OneShotTutorials.Triggered.Add(new(lesson.Key));
            }
        }));
        var completed = game.Record<TutorialStepComplete>();
        if (!atStartUp)
        {
            game.OpenMarket();
            game.CloseMarket();
            Game.Player.Market.CurrentOrders.Add(NewOrder(skippable: true));
        }

        // Where there is no customer to tap, the guide keeps quiet; the lesson waits.
        game.Wait(4);
        Assert.True(game.IsOpen<GardenWindow>());
        Assert.Null(game.GuideText);

        game.OpenMarket();
        // Coming to the market only gives the guide its voice back; the lesson ends when a
        // customer is picked.
        Assert.False(lesson.IsDone);
        Assert.Contains("Tap another customer", game.GuideText);
        // Target is a function that looks up what the hand points at, so it is called only now
        // that the market is open.
        var pointedAt = Assert.Single(game.All<MarketTriggeredTutorialStep>()).Target!()!;
        Assert.True(game.TutorialHand is not null && game.CanReach(pointedAt));
        game.Click(pointedAt);
        game.WaitUntil(() => lesson.IsDone, timeout: 2);

        // A lesson called off reports no step of its own.
        Assert.Equal([lesson.Key], completed.Select(step => step.StepId));
        Assert.Null(game.GuideText);
    }

    [Fact]
    public void AMarketLessonThatStartsInABoardLetsThePlayerLeaveItForTheMarket()
    {
        var lesson = Lesson.Of(MarketTriggeredTutorialController.MARKET_TUTORIAL_STEP_ID);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            // With no order to skip, the lesson stays due and does not start with the game, so
            // that it can be started inside the board below.
            save.Player.Market.CurrentOrders.ToList().ForEach(order => order.IsSkipEnabled = false);
            save.Player.OneShotTutorials.Triggered.Add(new(lesson.Key));
        }));
        game.OpenBoard("nursery");
        Assert.Null(game.TutorialStep);

        Game.Player.Market.CurrentOrders.Add(NewOrder(skippable: true));
        game.Wait(1);
        // The lesson has started over a board, where there is no customer to point at, so the
        // guide must be silent.
        Assert.Null(game.GuideText);

        // Leaving the board has to work while the lesson is running; a step that held on to the
        // screen would stop the test here.
        game.LeaveBoard();
        game.OpenMarket();
        game.Click(Assert.Single(game.All<MarketTriggeredTutorialStep>()).Target!()!);
        game.WaitUntil(() => lesson.IsDone, timeout: 2);
        Assert.Null(game.GuideText);
    }

    // A second tab clicked during the market's fade replaces it at once: the guide's popup stayed over the next window, asking
    // for a customer where there was none, and nothing there would take it away.
    [Fact]
    public void AMarketLessonFallsSilentWhenTheMarketIsLeftAndSpeaksAgainOnTheReturn()
    {
        var lesson = Lesson.Of(MarketTriggeredTutorialController.MARKET_TUTORIAL_STEP_ID);
        using var game = GameDriver.Start(lesson.Save.With(save => save.AddOrder("w_1", ("roses1", 4)).IsSkipEnabled = true));
        game.OpenMarket();
        Assert.Contains("Tap another customer", game.GuideText);

        // Skips the fade, so the market is replaced at once and the step has no slow closing in
        // which to tidy up.
        Game.WindowsManager.Open<CrateStoreWindow>(forceHideFade: true);
        game.Wait(4);
        Assert.True(game.IsOpen<CrateStoreWindow>());
        Assert.Null(game.GuideText);
        // Going quiet must not count as finishing, or there would be nothing to come back to.
        Assert.False(lesson.IsDone);

        Game.WindowsManager.Open<MarketWindow>(forceHideFade: true);
        game.Wait(1);
        Assert.Contains("Tap another customer", game.GuideText);
        // Read again after the return: there must still be a single step, and its target must be
        // open to a real click.
        var pointedAt = Assert.Single(game.All<MarketTriggeredTutorialStep>()).Target!()!;
        Assert.True(game.TutorialHand is not null && game.CanReach(pointedAt));
        game.Click(pointedAt);
        game.WaitUntil(() => lesson.IsDone, timeout: 2);
        Assert.Null(game.GuideText);
    }

    /// <summary>
    /// The two levels are meant to lie on either side of the unlocking one. With a constant of 3,
    /// level 2 starts below it and level 3 starts at it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFullBoardLessonIsDueFromTheLevelOnThatUnlocksIt(int level)
    {
        var lesson = Lesson.Of(5100);
        using var game = GameDriver.Start(lesson.Save.With(save => save.SetLevel(level)));
        game.Wait(1);
        Assert.Equal(level >= Game.Constants.UNLOCK_FEATURE_LVL_BOARD_FULL_TUTO, Saved.Triggered.Contains(new(5100)));

        if (level < Game.Constants.UNLOCK_FEATURE_LVL_BOARD_FULL_TUTO)
        {
            // A single level has to be enough to reach the constant, so this branch works only
            // while the constant is no higher than 3.
            game.GainLevels(1);
            Assert.Contains(new OneShotTutorial(5100), Saved.Triggered);
        }

        // Due is not the same as started: in both cases no step may be running yet.
        Assert.Null(game.TutorialStep);
    }

    [Fact]
    public void TheQuestLessonIsDueTwoSecondsAfterItsQuestAndStartsTheFrameAfterAClosingLeavesTheGardenFree()
    {
        var lesson = Lesson.Of(10000);
        using var game = GameDriver.Start(lesson.Save);
        game.OpenBoard("nursery");
        Game.Player.Quests.Active.Add(new QuestData { Id = Game.IdGenerator.TakeOne, QuestId = QuestTutorialController.QuestId });
        // The checks at 1.9 s and at 2.1 s enclose the two seconds after which the lesson falls
        // due.
        game.Wait(1.9f);
        Assert.Empty(Saved.Triggered);
        game.Wait(0.2f);
        Assert.Contains(new OneShotTutorial(10000), Saved.Triggered);

        var started = game.Record<TutorialStepStartMsg>();
        game.Click("BoardWindow/BackButton");
        game.WaitUntil(() => game.IsOpen<GardenWindow>());
        // The garden counts as open in this frame, and the lesson may start only after it, so
        // nothing has been recorded yet.
        Assert.Empty(started);
        game.WaitUntil(() => started.Count > 0, timeout: 1);
        Assert.Equal(10000, started[0].Step);
    }

    [Fact]
    public void TwoClosingsInOneFrameStartTheQuestLessonTwiceAndItPlaysOnFromItsFirstStep()
    {
        var lesson = Lesson.Of(10000);
        // The level that puts the quests' tab on the bar.
        using var game = GameDriver.Start(lesson.Save.With(save => save.SetLevel(3)));
        game.OpenBoard("nursery");
        Game.Player.Quests.Active.Add(new QuestData { Id = Game.IdGenerator.TakeOne, QuestId = QuestTutorialController.QuestId });
        game.Wait(2.1f);
        Assert.Contains(new OneShotTutorial(10000), Saved.Triggered);

        // Closes a second window from inside the handling of the first closing, so the lesson
        // hears two closings in one frame. It reacts to the board alone, so the closing it causes
        // does not set it off again.
        using var alongside = Game.Messenger.Subscribe<WindowCloseEvent>(closed =>
        {
            if (closed.Type == typeof(BoardWindow))
            {
                Game.WindowsManager.Close<DooberWindow>();
            }
        });
        var (started, completed) = (game.Record<TutorialStepStartMsg>(), game.Record<TutorialStepComplete>());
        game.Click("BoardWindow/BackButton");
        game.WaitUntil(() => started.Count > 0, timeout: 2);
        // Both closings start the lesson, so its first step is announced twice, but the next line
        // allows only one step object to be alive.
        Assert.Equal([10000, 10000], started.Select(step => step.Step));
        Assert.Single(game.All<QuestTutorialStep>());

        game.FinishLesson(lesson);
        // In spite of the double start, each step is reported as completed once and in order.
        Assert.Equal(lesson.Steps, completed.Select(step => step.StepId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDecorationLessonStartsWithItsQuestInTheDecorationShopOrAtTheShopsNextOpening(bool inTheShop)
    {
        using var game = GameDriver.Start(Saves.MiddleGame.With(save =>
        {
            save.Relearn(10100);
            // Clears the save's own quests, so the lesson can only be set off by the quest added
            // below.
            save.Player.Quests.Active.Clear();
        }));
        if (inTheShop)
        {
            OpenFountainShop(game);
        }

        Game.Player.Quests.Active.Add(new QuestData { Id = Game.IdGenerator.TakeOne, QuestId = DecoTutorialController.QuestId });
        // Read with no wait: in the shop the quest starts the lesson at once, and outside it
        // nothing happens until the shop is opened.
        Assert.Equal(inTheShop ? 10100 : null, game.TutorialStep);

        if (!inTheShop)
        {
            OpenFountainShop(game);
            Assert.Equal(10100, game.TutorialStep);
        }
    }

    /// <summary>
    /// Goes the player's way to the shop: decorating mode first, then the indicator of the
    /// fountain's place, then a wait for the window.
    /// </summary>
    private static void OpenFountainShop(GameDriver game)
    {
        game.StartDecorating();
        game.Tap(game.Decoration("g1a1fountain").Indicator);
        game.WaitFor<DecorationsShopWindow>();
    }

    /// <summary>
    /// An order from customer w_2, so that it stands beside the w_1 orders which the tests put into
    /// their saves. The id comes from the running game's generator.
    /// </summary>
    private static OrderData NewOrder(bool skippable) => new()
    {
        Id = Game.IdGenerator.TakeOne,
        CustomerId = "w_2",
        SalePrice = MarketSaves.OrderCoins,
        XPReward = MarketSaves.OrderXp,
        Resources = [new ProductData("roses1", 2)],
        IsSkipEnabled = skippable,
    };

    /// <summary>
    /// Gives each row with the key of the lesson that owns it. A row's last number names the step
    /// that follows, so a lesson can be read as a chain: 2130, 2140, 2150, 2160, 2170, end. Rows
    /// are made only as they are asked for, and their texts come from the running game.
    /// </summary>
    private static IEnumerable<(int Key, TutorialStepStartMsg Expected, Type StepClass)> StepRows()
    {
        // The only row here with FreeRoam, and it has no popup: the step comes after a delay of 3
        // and leaves the player free until the plant is clicked.
        yield return (2000, Row<TopBarWindow>(2000, "ClickRoseBushTutorialStep", null, true, Popup.None, false, 0, Ends) with
        {
            ClickableAnywhereToClose = true,
            FreeRoam = true,
            DelayStepStart = 3,
            TargetPlant = "rosebush",
        }, typeof(ClickOnPlantTutorialStep));

        yield return (2130, Row<TopBarWindow>(2130, "GardenClickCratesTimersTutorialStep", "Crates", true, Popup.Shown, true, -361, 2140),
            typeof(GardenClickTutorialStep));
        yield return (2130, Row<CrateStoreWindow>(2140, "StoreCrateClickTutorialStep", "", true, Popup.Shown, false, -440, 2150),
            typeof(CrateStoreTutorialStep));
        // The chain moves between windows: the crate store's step stands between steps on the top
        // bar, so each row names the window it belongs to.
        yield return (2130, Row<TopBarWindow>(2150, "ClickHomeStoresTutorialStep", "OpenGarden", true, Popup.Shown, true, -640, 2160) with
        {
            ShowBackButton = true,
            DelayStepStart = 1,
        }, typeof(UIClickTutorialStep));
        yield return (2130, Row<TopBarWindow>(2160, "SwipeCameraTutorialStep", null, true, Popup.None, true, 0, 2170),
            typeof(SwipeCameraTutorialStep));
        yield return (2130, Row<TopBarWindow>(2170, "GardenClickNurseryAnywhereTutorialStep", null, true, Popup.None, false, 0, Ends),
            typeof(GardenClickAnywhereTutorialStep));

        // The one row that gives 0 as its next step where the other closing rows give Ends; the
        // lesson is over all the same.
        yield return (5000, Row<MarketWindow>(5000, "MarketTriggeredTutorialStep", null, true, Popup.Shown, true, -290, 0) with
        {
            DelayStepStart = 0.5f,
        }, typeof(MarketTriggeredTutorialStep));
        yield return (5100, Row<BoardWindow>(5100, "BoardFullTutorialStep", null, true, Popup.Shown, true, 250, Ends) with
        {
            DelayStepStart = 0.5f,
        }, typeof(BoardFullTutorialStep));

        yield return (6000, Row<TopBarWindow>(6000, "GardenClickToolShedTutorialStep", "tool_shed", true, Popup.Shown, true, -440, 6010),
            typeof(GardenClickTutorialStep));
        // This step plays inside the board, between two steps in the garden, and uses a step class
        // of its own.
        yield return (6000, Row<BoardWindow>(6010, "ClickHomeFromShedTutorialStep", null, true, Popup.Shown, false, -600, 6020) with
        {
            ShowBackButton = true,
            DelayStepStart = 1,
            TargetPlant = "sunflower5",
        }, typeof(ToolShedSunflowerTutorialStep));
        yield return (6000, Row<TopBarWindow>(6020, "GardenClickNurseryTutorialStep", "nursery", true, Popup.None, false, -600, Ends) with
        {
            EndStepEarly = true,
        }, typeof(GardenClickTutorialStep));

        // Two lessons with the same four steps, numbered from their key in tens: 6100 runs through
        // 6110 and 6120 to 6130, and 9000 through 9010 and 9020 to 9030. Only the item to pin, the
        // item in the basket, the height of the last popup and the amount of actions differ.
        foreach (var (key, pinned, fromBasket, basketY, actions) in new[]
        {
            (6100, "lavender5", "lavender1", -970f, 8),
            (9000, "romanticbouquet", "roses1;hibiscus1", 175f, 0),
        })
        {
            // The text is set although the popup is switched off, so the row carries a message
            // that ShowPopup does not bring up.
            yield return (key, Row<MarketWindow>(key, "PinProcessedTutorialStep", pinned, true, Popup.TextOnly, true, 550, key + 10),
                typeof(MarketPinPlantTutorialStep));
            yield return (key, Row<TopBarWindow>(key + 10, "GardenClickFlowerTutorialStep", "flowers", true, Popup.Shown, false, -600, key + 20),
                typeof(GardenClickTutorialStep));
            yield return (key, Row<BoardWindow>(key + 20, "InventoryShowInboardTutorialStep", "flowers", true, Popup.Shown, false, -66, key + 30),
                typeof(InventoryInteractionTutorialStep));
            // Basket lessons end here. ActionAmount is 8 for lesson 6100 and 0, the same as
            // leaving it out, for lesson 9000.
            yield return (key, Row<BoardWindow>(key + 30, "InventoryClickTutorialStep", fromBasket, true, Popup.Shown, true, basketY, Ends) with
            {
                ActionAmount = actions,
            }, typeof(InventoryClickTutorialStep));
        }

        yield return (6200, Row<TopBarWindow>(6200, "GardenClickCafeTutorialStep", "sundry", true, Popup.Shown, false, -600, 6210),
            typeof(GardenClickTutorialStep));
        yield return (6200, Row<TopBarWindow>(6210, "LastTutorialStep", null, false, Popup.None, false, 0, Ends), typeof(LastTutorialStep));

        yield return (8000, Row<TopBarWindow>(8000, "ClickSunflowerTutorialStep", null, true, Popup.Shown, true, 200, 8010) with
        {
            DelayStepStart = 0.2f,
            PlantInteractionType = PlantInteractionType.SpeedUp,
            HidePlantIndicator = true,
            TargetPlant = "cottonplant",
        }, typeof(ClickOnPlantTutorialStep));
        yield return (8000, Row<TopBarWindow>(8010, "ClickSpeedUpButtonTutorialStep", null, true, Popup.Shown, true, 200, 8020) with
        {
            HidePlantIndicator = true,
        }, typeof(SpeedUpHarvestTutorialStep));
        // Uses the same asset and plant as step 8000, but without the delay and the speed-up
        // interaction, so the two rows must not be merged.
        yield return (8000, Row<TopBarWindow>(8020, "ClickSunflowerTutorialStep", null, true, Popup.Shown, true, 200, 8030) with
        {
            HidePlantIndicator = true,
            TargetPlant = "cottonplant",
        }, typeof(ClickOnPlantTutorialStep));
        yield return (8000, Row<TopBarWindow>(8030, "ClickHardCurrencyTutorialStep", null, true, Popup.Shown, true, 500, Ends) with
        {
            HidePlantIndicator = true,
        }, typeof(ClickHardCurrencyButtonTutorialStep));

        yield return (9100, Row<TopBarWindow>(9100, "ClickMissingHerbariumResourceTutorialStep", null, true, Popup.Shown, false, 0, 9110) with
        {
            HidePlantIndicator = true,
        }, typeof(ClickMissingHerbariumResourceTutorialStep));
        yield return (9100, Row<TopBarWindow>(9110, "ClickPinFromHintButtonTutorialStep", null, true, Popup.Shown, true, 300, Ends) with
        {
            DelayStepStart = 0.2f,
            HidePlantIndicator = true,
        }, typeof(ClickPinFromHintButtonTutorialStep));

        yield return (10000, Row<TopBarWindow>(10000, "QuestTutorialStep", null, true, Popup.Shown, true, -720, 10010) with
        {
            HidePlantIndicator = true,
        }, typeof(QuestTutorialStep));
        // The second half of the quest lesson plays in the quests window, which the first step
        // leads to from the top bar.
        yield return (10000, Row<QuestsWindow>(10010, "QuestDetailsTutorialStep", null, true, Popup.Shown, true, -420, Ends) with
        {
            HidePlantIndicator = true,
        }, typeof(QuestDetailsTutorialStep));
        // A lesson of one row, without a hand or a shade, so only its popup guides the player.
        yield return (10100, Row<DecorationsShopWindow>(10100, "DecoTutorialStep", null, false, Popup.Shown, false, 430, Ends) with
        {
            HidePlantIndicator = true,
        }, typeof(DecoTutorialStep));

        // All three steps stay in the truck's window. The first two can be tapped away anywhere,
        // and the last leaves those flags off.
        yield return (15000, Row<ShipmentTruckWindow>(15000, "ClickAnywhereTruckBoxContainerTutorialStep", "Truck", false, Popup.Shown, true, -650, 15010) with
        {
            ClickableAnywhereToClose = true,
            TapToContinue = true,
        }, typeof(UIClickTutorialStep));
        yield return (15000, Row<ShipmentTruckWindow>(15010, "ClickAnywhereTruckInfoTutorialStep", "Truck", false, Popup.Shown, true, 125, 15020) with
        {
            ClickableAnywhereToClose = true,
            TapToContinue = true,
        }, typeof(UIClickTutorialStep));
        yield return (15000, Row<ShipmentTruckWindow>(15020, "ClickOnTruckBoxTutorialStep", "Truck", false, Popup.Shown, true, -650, Ends),
            typeof(ClickOnTruckBoxTutorialStep));
    }

    /// <summary>
    /// Fills in the fields that the steps have in common; what it has no parameter for stays at its
    /// default unless the caller adds it. The text follows from the step's number, so step 2140 has
    /// the text tutorial_2140, and popups move only up and down, since X is always 0.
    /// </summary>
    private static TutorialStepStartMsg Row<TWindow>(
        int step, string asset, string? target, bool hand, Popup popup, bool shade, float popupY, int next)
        where TWindow : WindowBase => new()
        {
            Step = step,
            StepAssetName = asset,
            TargetName = target,
            WindowType = typeof(TWindow),
            ShowHand = hand,
            ShowPopup = popup == Popup.Shown,
            PopupMessage = popup == Popup.None ? null : Texts.Get($"tutorial_{step}"),
            ShowShade = shade,
            PopupPosition = new Vector2(0, popupY),
            NextStep = next,
        };
}
