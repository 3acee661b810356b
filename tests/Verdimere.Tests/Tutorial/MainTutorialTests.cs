/*
 * Plays the main tutorial from a new player's first step to its end and checks its saved progress,
 * its hold on the screen and its recovery when the player strays. PlayTutorial brings most tests
 * to a chosen step, where they resize, restart, wander off or send messages by hand, and recorders
 * then show which steps started or were completed. The last tests read the step table through
 * MainTutorialSteps directly. Progress sits in Game.Player.Funnel, where SavedStep and
 * FinishedTutorial decide what a loaded game does next.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class MainTutorialTests
{
    /// <summary>
    /// Kept in ascending order, because it is compared with the sorted ids of the completed steps.
    /// </summary>
    private static readonly int[] AllSteps =
    [
        100, 200, 210, 300, 310, 500, 600, 700, 800, 805, 820, 910, 1100, 1110, 1120, 1211, 1705, 1710, 1715, 1720, 1810, 1815, 1825, 1830,
        1840, 1850, 1900, 1910, 1920,
    ];

    [Theory]
    [InlineData(1, 1920)]
    [InlineData(2, 1920)]
    [InlineData(3, 2340)]
    public void ANewPlayerFollowsTheHandThroughEveryStepAndIsThenLeftAlone(int seed, float canvasHeight)
    {
        using var game = GameDriver.Start(options: new DriverOptions { Seed = seed, CanvasHeight = canvasHeight });
        // Both recorders are in place before the first move, so the whole run is counted.
        var (completed, ends) = (game.Record<TutorialStepComplete>(), game.Record<TutorialEndedEvent>());
        var player = new TutorialPlayer(game);

        player.Play();

        Assert.Equal(AllSteps, completed.Select(step => step.StepId).Order());
        Assert.Single(ends);
        // The first argument is the largest set allowed: these five steps may pass without a hand,
        // a sixth fails the test, and fewer are fine.
        Assert.Subset(new HashSet<int> { 500, 820, 1211, 1715, 1840 }, player.UnguidedSteps);
        Assert.Single(game.Board("nursery").Crates);
        Assert.DoesNotContain(Game.Player.PoE.PoEs, entry => entry.Lock.Value);
        Assert.Null(game.GuideText);

        // Stopping the game and loading it again shows that the finished state and level 2 had
        // reached the save.
        game.Kill();
        game.Restart();
        game.Wait(5);

        Assert.Equal((null, 2), (game.TutorialStep, Game.Player.Progression.Level));
        Assert.False(game.FollowGuidance());
        Assert.True(game.CanReach(game.Find<MarketTabBarButton>()));
        game.OpenMarket();
    }

    /// <summary>
    /// Each seed drives both the game and the random moves, so a failing run can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(24)]
    [InlineData(26)]
    [InlineData(30)]
    public void RandomClicksAndDragsInEveryStepNeverTrapThePlayer(int seed)
    {
        using var game = GameDriver.Start(options: new DriverOptions { Seed = seed });
        var (player, random) = (new TutorialPlayer(game), new Random(seed));
        while (!Game.Player.Funnel.FinishedTutorial.Value)
        {
            var step = game.TutorialStep;
            // The moves go on even if the step changes meanwhile, and stop early when no step is
            // current, as at the end of the tutorial.
            for (var move = 0; move < 30 && game.TutorialStep is not null; move++)
            {
                game.Fidget(random, moves: 1);
            }

            // Help is given just when a whole round of moves left the step where it was, so the
            // loop keeps advancing towards the end.
            if (step == game.TutorialStep)
            {
                player.FinishStep();
            }
        }

        Assert.Equal(2, Game.Player.Progression.Level);
    }

    /// <summary>
    /// An unfinished tutorial is not resumed at 805 but starts again at 100, and the plants made so
    /// far must be gone or the early steps would meet a board they don't expect.
    /// </summary>
    [Fact]
    public void AGameClosedInTheMiddleStartsOverOnAFreshBoardAndCanBeFinished()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 805);

        game.Restart();

        Assert.Equal(100, game.TutorialStep);
        Assert.Equal((0, 0), (game.Total("hibiscusplant4"), PlantHelper.PlantsCount(Game.Player.Plots)));
        game.PlayTutorial();
    }

    /// <summary>
    /// Measures the hand against the live position of its target after changes of layout, with a
    /// tolerance of one canvas unit.
    /// </summary>
    [Fact]
    public void HandAndCutOutStayOnTheirTargetsThroughAResizeAndAPan()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 200);
        game.Wait(2);
        game.Resize(1400, 700);
        game.Step();

        var (seed, twin) = (game.ItemAt(2, 3), game.ItemAt(3, 3));
        Assert.True(Vector2.Distance(seed.CanvasCenter, game.TutorialHand!.Gesture.From) < 1);
        // Both items of the merge must be reachable through the cut-out, while other items and the
        // top bar stay covered.
        Assert.True(game.CanReach(seed) && game.CanReach(twin));
        Assert.False(game.CanReach(game.Item("water_board1")) || game.CanReach(game.Find("TopBarWindow/Gems")));

        game.PlayTutorial(untilStep: 600);
        game.Wait(2);
        game.Resize(400, 900);
        var plant = game.Plot(1).Plant!;
        // Forces the camera off the page with the plant: the hand has to vanish while its target
        // is out of view and return with it.
        Game.GardenCamera.MoveCamera(GardenPage.Market, 0, force: true);
        game.Step();
        Assert.Null(game.TutorialHand);
        Game.GardenCamera.MoveCamera(GardenPage.Nursery, 1, force: true);
        game.Wait(0.6f);

        Assert.True(Vector2.Distance(plant.CanvasCenter, game.TutorialHand!.Gesture.From) < 1);
        // A real click shows that the cut-out moved along with the hand, since the step completes.
        game.Click(plant);
        game.WaitUntil(() => game.TutorialStep == 700);
    }

    [Fact]
    public void TheHerbariumAppearsWithItsStepIsHeldStillAndTheMarketComesOnlyWithItsOwn()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 910);
        game.Wait(4);
        Assert.False(game.Shows<HerbariumTabBarButton>());

        game.PlayTutorial(untilStep: 1110);
        var list = game.WaitFor<HerbariumWindow>().PlantSide.List;
        var pin = game.Find("chamomileplant/PinButton");
        // Scrolling would carry the pin button away from the hand, so the list stays fixed during
        // this step and is released in the next one.
        Assert.False(list.Scrollable);
        Assert.False(game.Find<GuideCard>().CanvasBounds.Overlaps(pin.CanvasBounds));

        game.PlayTutorial(untilStep: 1120);
        game.Wait(1);
        Assert.True(list.Scrollable);
        // A drag of 600 units across the middle would normally turn the page; the camera must stay
        // on the nursery.
        game.Drag(game.Stage.Canvas.Center - new Vector2(300, 0), game.Stage.Canvas.Center + new Vector2(300, 0));
        game.Wait(2);
        Assert.Equal(GardenPage.Nursery, Game.GardenCamera.Page);

        game.PlayTutorial(untilStep: 1840);
        game.Wait(2);
        Assert.Equal((1840, 1), (game.TutorialStep, Game.Player.Progression.Level));
        // At step 1840 the player is still at level 1 and is offered no way to close the market.
        Assert.False(game.Shows("MarketWindow/CloseButton"));
    }

    /// <summary>
    /// The hint asks for a board that can't be opened while the tutorial holds the camera. If the
    /// camera set off anyway, the player would be stuck away from the step's target.
    /// </summary>
    [Fact]
    public void AHintsRouteToALockedBoardDoesNotStrandTheHeldCamera()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 1120);
        game.Wait(3);

        HintRoutes.OpenBoard("flowers");
        game.Wait(3);

        Assert.Equal((true, GardenPage.Nursery), (game.IsOpen<GardenWindow>(), Game.GardenCamera.Page));
    }

    [Fact]
    public void AFinishedTutorialsGardenSurvivesAPlayerFileCutInHalf()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial();
        game.Restart();
        // Read after a restart, so the number compared later is one that has already survived a
        // save and a load.
        var coins = Game.Player.SoftCurrency.Value;
        // The game is shut down before its file is cut, so that it can't write over the damage.
        game.Quit();
        var path = Path.Combine(game.Folder, SaveFileNames.Player);
        var half = File.ReadAllText(path)[..(int)(new FileInfo(path).Length / 2)];
        File.WriteAllText(path, half);

        game.Restart();
        game.IgnoreErrors();

        Assert.Equal((null, 2, coins), (game.TutorialStep, Game.Player.Progression.Level, Game.Player.SoftCurrency.Value));
        // The damaged text must still exist somewhere in the folder: recovery may set it aside but
        // not discard it.
        Assert.Contains(Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories), file => File.ReadAllText(file) == half);
    }

    [Fact]
    public void AStrangeCompletionIsRefusedButAnyTutorialsEndEndsThisOne()
    {
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 200);
        game.Wait(2);
        // The error is announced before the message that causes it, so that the refusal counts as
        // expected.
        game.ExpectError("Try to finish not a current tutorial step: current:200, try to complete:300");
        game.Send(new TutorialStepComplete(300));
        Assert.Equal((200, 200), (game.TutorialStep, Game.Player.Funnel.SavedStep));

        game.Send(new TutorialEndedEvent());

        // Ending early moves the saved step on to 1920, the last one, as if each step had been
        // played.
        Assert.Equal((true, 1920), (Game.Player.Funnel.FinishedTutorial.Value, Game.Player.Funnel.SavedStep));
        Assert.Null(game.GuideText);
        // An ordinary move onto a free cell shows that the board takes input again after the
        // forced end.
        game.Drop(game.ItemAt(2, 3), game.Cell(3, 5));
        Assert.Equal("hibiscusplant1", game.Board("nursery").At(3, 5)?.TypeId);
        game.LeaveBoard();
    }

    [Theory]
    [InlineData("CloseButton")]
    [InlineData("PinProduct")]
    public void APlayerWhoLeavesTheMarketBeforeTheLevelUpIsLedBackToPinTheRoses(string wayOut)
    {
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 1850);
        var steps = game.Record<TutorialStepStartMsg>();
        // The name alone may match several nodes, so the search is narrowed to the market window
        // and to what can really be clicked.
        game.Click(game.All<Node>().First(node => node.Name == wayOut && node.IsWithin(game.Find<MarketWindow>()) && game.CanReach(node)));
        game.WaitFor<GardenWindow>();

        game.FollowGuidanceUntil(() => game.TutorialStep == 1900);
        game.FollowGuidanceUntil(() => game.TutorialStep == 1910);

        // Step 1900 appears twice: it starts on the level-up, is replaced by the recovery because
        // the player is in the garden, and starts again once the market is open.
        Assert.Equal([1900, MainTutorialSteps.Recovery, 1900, 1910], steps.Select(step => step.Step));
        Assert.Equal("rosebush", RecipeHelper.PeekPinnedRecipe(Game.Player));
    }

    /// <summary>
    /// Steps 1900 and 200 need the market or a board, so the recovery leads there first. Step 1810
    /// starts directly, and 1930 has no row, so the tutorial ends without starting a step.
    /// </summary>
    [Theory]
    [InlineData(1900, new[] { MainTutorialSteps.Recovery, 1900 })]
    [InlineData(1810, new[] { 1810, 1815 })]
    [InlineData(200, new[] { MainTutorialSteps.Recovery, 200 })]
    [InlineData(1930, new int[0])]
    public void ASavedStepInsideABoardOrTheMarketIsReachedThroughTheGardenAndOneWithoutARowEnds(int saved, int[] expected)
    {
        // Prepare leaves loading unfinished, which gives the test time to hook in before the
        // tutorial reads its progress.
        using var game = GameDriver.Prepare(Saves.AfterTutorial);
        game.Launch();
        game.Step();

        // Loading starts an unfinished tutorial over, so the progress is put in place after it.
        var steps = game.Record<TutorialStepStartMsg>();
        Game.Messenger.Subscribe<ValidatePlayerDataFinishedMsg>(_ =>
            (Game.Player.Funnel.SavedStep, Game.Player.Funnel.FinishedTutorial.Value) = (saved, false));
        game.FinishLoading();
        // For 1930 the expected count is 0, so this returns without following anything.
        game.FollowGuidanceUntil(() => steps.Count == expected.Length);

        Assert.Equal(expected, steps.Select(step => step.Step));
        Assert.Equal(expected.Length == 0, Game.Player.Funnel.FinishedTutorial.Value);
    }

    /// <summary>
    /// An ordinary step takes its successor from the table, so naming one is refused, and the
    /// recovery may not lead back to itself.
    /// </summary>
    [Theory]
    [InlineData(100, 200)]
    [InlineData(MainTutorialSteps.Recovery, MainTutorialSteps.Recovery)]
    public void OnlyTheRecoveryMayNameItsNextStep(int step, int next) =>
        Assert.Equal("You are doing the tutorial wrongly",
            Assert.Throws<ArgumentException>(() => MainTutorialSteps.GetConfigData(step, next)).Message);
    /// <summary>
    /// Shows each row as one line of text. Passing -1 names no next step, so 310 reports 500 from
    /// its own row. The recovery uses the step it leads back to as both saved and next step, and
    /// picks its asset by place: market for 1900, nursery for 200, a general one for 500.
    /// </summary>
    [Theory]
    [InlineData(1930, -1, "None:::0:0:False:0,0:None")]
    [InlineData(0, -1, "None:::0:0:False:0,0:None")]
    [InlineData(MainTutorialSteps.Recovery, 1900, "Generic:GardenClickMarketTutorialStep:Market:1900:1900:True:0,-800:None")]
    [InlineData(MainTutorialSteps.Recovery, 200, "Generic:GardenClickNurseryTutorialStep:nursery:200:200:True:0,-800:None")]
    [InlineData(MainTutorialSteps.Recovery, 500, "Generic:GardenClickRecoveryTutorialStep:None:500:500:True:0,-800:None")]
    [InlineData(310, -1, "Generic:MergeTutorialStep:water4:100:500:False:0,-1000:nursery")]
    public void A_step_without_a_row_is_the_end_with_empty_texts_and_the_recovery_leads_back_by_the_place(int step, int next, string expected)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var row = MainTutorialSteps.GetConfigData(step, next);

        Assert.Equal(
            expected,
            FormattableString.Invariant(
                $"{row.CompletionEventType}:{row.StepAssetName}:{row.TargetName}:{row.SavedStep}:{row.NextStep}:{row.ShowPopup}:{row.PopupPosition.X},{row.PopupPosition.Y}:{row.PoEType}"));
        // Rows that mean the end still carry empty texts and not null, so their readers need no
        // null check.
        Assert.All([row.StepAssetName, row.TargetName, row.InventoryRequiredType, row.GardenRequiredType, row.TargetPlant], Assert.NotNull);
        Assert.Equal(step == 310 || step == MainTutorialSteps.Recovery, row.ShowHand && row.ShowShade);
        // The text is looked up by step number when the popup is shown; 310 shows a hand but no
        // popup, so its message must be empty.
        Assert.Equal(row.ShowPopup ? Texts.Get($"tutorial_{step}") : "", row.PopupMessage);
    }
}
