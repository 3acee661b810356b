/*
 * Plays short tutorial lessons in a driven game and checks that they finish, get recorded as done
 * and hand control back, even when the player strays or lacks what a step needs. A typical test
 * looks a lesson up by key, starts a GameDriver on a save prepared for it, brings the lesson on,
 * then follows the hand or upsets the state. The driver sets up the static Game that the tests
 * read and change directly, so those reads belong between the driver's start and its disposal.
 * AssertLeftAlone is the shared closing check that no guidance or blocking remains.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class LessonTests
{
    /// <summary>
    /// Built from Lesson.All, so a lesson added there is picked up by both theories that use this
    /// list without a change here.
    /// </summary>
    public static TheoryData<int> Keys => [.. Lesson.All.Select(lesson => lesson.Key)];

    /// <summary>
    /// Looked up through Game.Player on each use, so it follows the player of the current game
    /// instead of holding one from an earlier start.
    /// </summary>
    private static OneShotTutorials Saved => Game.Player.OneShotTutorials;

    /// <summary>
    /// The restart in the second half shows that the completion was saved, not just held in memory.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void ALessonComesInPlayIsFinishedByFollowingTheHandAndNeverComesAgain(int key)
    {
        var lesson = Lesson.Of(key);
        using var game = GameDriver.Start(lesson.Save);
        // Recording starts before the lesson does, so that its first completion is caught too.
        var completed = game.Record<TutorialStepComplete>();
        // The save alone must not start the lesson; otherwise Begin would prove nothing.
        game.Wait(1);
        Assert.Null(game.TutorialStep);

        game.Begin(lesson);
        game.FinishLesson(lesson);

        // Sorting drops the order of completion but keeps duplicates, so a step completed twice
        // fails here. It also means lesson.Steps has to be in ascending order.
        Assert.Equal(lesson.Steps, completed.Select(step => step.StepId).Order());
        AssertLeftAlone(game);

        game.Restart();
        game.Wait(3);
        Assert.True(lesson.IsDone);
        Assert.Null(game.TutorialStep);
        Assert.False(game.IsOpen<DialoguesWindow>());
        Assert.True(game.Shows<CrateTabBarButton>());
    }

    /// <summary>
    /// Gives each step up to 20 random moves and then lets the guidance finish it, so a step that
    /// the moves had blocked would show up as one that can't be completed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void RandomClicksAndDragsInALessonNeverTrapThePlayer(int key)
    {
        // The key doubles as the random seed, so a failing lesson repeats the same choices on the
        // next run.
        var (lesson, random) = (Lesson.Of(key), new Random(key));
        using var game = GameDriver.Start(lesson.Save);
        game.Begin(lesson);
        while (!lesson.IsDone)
        {
            var step = game.TutorialStep;
            // Short of the till: a cancelled purchase is logged as an error.
            for (var moves = 20; moves > 0 && !game.IsOpen<ShopWindow>() && !game.IsOpen<TimeLimitedOfferWindow>(); moves--)
            {
                game.Fidget(random, moves: 1);
            }

            // If the moves have already changed the step, the loop goes round and gives the new
            // one its own moves first.
            if (step == game.TutorialStep)
            {
                game.FinishLessonStep();
            }
        }

        AssertLeftAlone(game);
    }

    /// <summary>
    /// The step finds the lesson, and the trouble names what goes wrong. Some troubles have to be
    /// in the save before the lesson starts, others are made once it is running, hence the two
    /// switches on the same text.
    /// </summary>
    [Theory]
    [InlineData(2140, "no offer to be had")]
    [InlineData(5100, "nothing to sell")]
    [InlineData(6100, "nothing to pin")]
    [InlineData(6130, "too few sprigs")]
    [InlineData(6130, "no sprigs")]
    [InlineData(8000, "no gems")]
    [InlineData(9030, "one flower only")]
    [InlineData(9030, "roses sold, lavender held")]
    [InlineData(9030, "full board")]
    [InlineData(9100, "nothing pinned")]
    public void ALessonEndsWhateverThePlayerHoldsOrLacks(int step, string trouble)
    {
        // Single throws unless exactly one lesson holds the step, so a mistyped number fails at
        // once.
        var lesson = Lesson.All.Single(lesson => lesson.Steps.Contains(step));
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            save.AddToBasket("chamomile1");
            switch (trouble)
            {
                case "nothing to pin":
                    save.AddToBasket("lavender5");
                    break;
                case "roses sold, lavender held":
                    save.AddToBasket("lavender1", 80);
                    break;
            }
        }));
        // With null the lesson is merely begun and the trouble strikes at its start. A missing pin
        // has to strike later, so that case is played up to its own step, 9100, first.
        game.Begin(lesson, untilStep: trouble == "nothing pinned" ? step : null);
        var (player, basket) = (Game.Player, Game.Player.Inventory);
        switch (trouble)
        {
            case "no offer to be had":
                // Taking away the coins is not enough while a free crate can still be claimed, so
                // that offer is used up as well.
                player.SoftCurrency.Set(0);
                game.Send(new BuyStoreOfferRequest("free_nursery_crate"));
                break;
            case "nothing to sell":
                game.Board("nursery").Resources.ToList().ForEach(item => item.IsDusty.Value = true);
                break;
            case "too few sprigs" or "no sprigs":
                // The same step is tried with two amounts: 8 taken away for an empty supply, 5 for
                // one that is merely too small.
                InventoryHelper.SubtractFromInventory(basket, "lavender1", trouble == "no sprigs" ? 8 : 5);
                break;
            case "no gems":
                player.HardCurrency.Set(0);
                break;
            case "roses sold, lavender held":
                InventoryHelper.SubtractFromInventory(basket, "roses1", 2);
                break;
            case "one flower only":
                // Takes back the single chamomile1 that was put into the save above, along with
                // two roses.
                InventoryHelper.SubtractFromInventory(basket, "chamomile1", 1);
                InventoryHelper.SubtractFromInventory(basket, "roses1", 2);
                break;
            case "full board":
                var flowers = game.Board("flowers");
                // Each pass fills the cell it has just found, so there is one free cell less every
                // time, and the loop ends when the search returns null.
                while (BoardHelper.FindFreeRandomCell(flowers) is { } cell)
                {
                    flowers.Resources.Add(BoardHelper.CreateNewResourceData(ResourceHelper.Find("ribbon1")!, cell.Position));
                }

                break;
            case "nothing pinned":
                player.PinnedRecipe.Clear();
                if (step == 9100)
                {
                    // The step still waits for the hint, pointing nowhere.
                    game.ExpectError("Missing recipe id");
                }

                break;
        }

        // The player who has the wreath is shown no hand, and does nothing.
        if (trouble == "nothing to pin")
        {
            // There is no guidance to follow here, so the lesson must end by itself within these
            // four seconds.
            game.Wait(4);
        }
        else
        {
            game.FinishLesson(lesson);
        }

        Assert.True(lesson.IsDone);
        AssertLeftAlone(game);
    }

    // The basket holds all that the pinned recipe lacks, or the player has dropped the recipe while the step waits for merges.
    [Theory]
    [InlineData("nothing to merge")]
    [InlineData("nothing pinned")]
    public void TheToolShedStepWithNothingToWaitForStaysOutOfSightAndLeavesThePlayerFree(string trouble)
    {
        // Checks a step that stays current but idle, in contrast to the tests where trouble ends
        // the lesson.
        var lesson = Lesson.Of(6000);
        // The soil3 is what leaves nothing to merge; the chamomile1 of the other case has no part
        // in the recipe and leaves the step waiting as usual until the pin is cleared.
        using var game = GameDriver.Start(lesson.Save.With(save => save.AddToBasket(trouble == "nothing to merge" ? "soil3" : "chamomile1")));
        game.Begin(lesson, untilStep: 6010);
        if (trouble == "nothing pinned")
        {
            Game.Player.PinnedRecipe.Clear();
        }

        game.Wait(5);
        // The step number is still 6010 while the text is null: the lesson waits in the background
        // and has not been skipped.
        Assert.Equal((6010, null), (game.TutorialStep, game.GuideText));
        Assert.Null(game.TutorialHand);
        Assert.False(lesson.IsDone);
        // A hidden step must not keep its grip either, so both the camera and the back buttons
        // have to be free.
        Assert.False(Game.GardenCamera.IsBlockMove);
        Assert.DoesNotContain(game.All<Button>(), button => button is { Name: "BackButton", Interactable: false });
    }

    // Under the shade there would be no box to tap.
    [Fact]
    public void TheTruckBoxStepEndsWhenEveryBoxIsAlreadyShipped()
    {
        var lesson = Lesson.Of(15000);
        using var game = GameDriver.Start(lesson.Save);
        game.Begin(lesson, untilStep: 15010);
        // The boxes are marked in the data after the step has begun, so the step has to cope with
        // losing its targets while it runs.
        foreach (var box in TruckDataHelper.CurrentShipment.Boxes)
        {
            box.IsShipped.Value = true;
        }

        game.FinishLessonStep();
        game.WaitUntil(() => lesson.IsDone, timeout: 6);
        AssertLeftAlone(game);
    }

    [Fact]
    public void APlayerWhoDeliversTheWreathAtOnceIsNotPointedAtTheNextCustomersPin()
    {
        var lesson = Lesson.Of(6100);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            // With the wreath in the basket the order can be delivered straight away, and the
            // second order ensures that another customer is there whose pin the hand could wrongly
            // point at.
            save.AddToBasket("lavender5");
            save.AddOrder("w_1", ("roses3", 1));
        }));
        game.Begin(lesson);

        game.Click("Deliver");
        game.FollowGuidanceUntil(() => lesson.IsDone);

        Assert.Empty(game.PinnedRecipes);
    }

    /// <summary>
    /// Being held for a moment is accepted, being locked in is not: the back button is blocked at
    /// first and has to work again four seconds later.
    /// </summary>
    [Fact]
    public void APlayerWhoWalksIntoAnotherBoardIsLetOutAgain()
    {
        var lesson = Lesson.Of(6200);
        using var game = GameDriver.Start(lesson.Save);
        // Going in and out before the lesson shows that the nursery can be left freely, so the
        // block found later comes with the lesson.
        game.OpenBoard("nursery");
        game.LeaveBoard();
        game.Begin(lesson);
        game.Wait(3);
        game.OpenBoard("nursery");
        Assert.False(game.Find<Button>(button => button.Name == "BackButton").CanBeClicked);

        game.Wait(4);

        game.LeaveBoard();
        // Turning to another garden page shows that the camera has been released along with the
        // board.
        game.ShowPage(GardenPage.Market);
    }

    [Fact]
    public void TheBasketLessonTakesItsProductsOutButTheBasketOfAnotherBoardEndsIt()
    {
        var lesson = Lesson.Of(6100);
        // The block disposes the first game before the second one starts. A using declaration
        // would keep it alive to the end of the method, with both sharing the static Game.
        using (var game = GameDriver.Start(lesson.Save))
        {
            game.Begin(lesson, untilStep: 6130);
            game.FinishLesson(lesson);
            Assert.Equal(0, game.InBasket("lavender1"));
        }

        using var strayed = GameDriver.Start(lesson.Save);
        strayed.Begin(lesson, untilStep: 6120);
        // The lesson stands at 6120 when the player opens the basket in the nursery, and that
        // alone must mark it done.
        strayed.OpenBoard("nursery");
        strayed.OpenBoardBasket();
        Assert.True(lesson.IsDone);
    }

    /// <summary>
    /// Puts the same key in both lists, a contradiction that loading and a further trigger message
    /// must leave alone.
    /// </summary>
    [Fact]
    public void ALessonThatIsBothDoneAndDueAtTheStartStaysIdleAndLeavesItsKeyWhereItIs()
    {
        var lesson = Lesson.Of(6200);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            save.SetLevel(6);
            save.MarkFired(row => row.Tutorial == lesson.Key);
            save.Player.OneShotTutorials.Completed.Add(new(lesson.Key));
            save.Player.OneShotTutorials.Triggered = [new(lesson.Key)];
        }));
        game.Send(new TriggerTutorialMsg(lesson.Key));
        game.Wait(2);

        Assert.Null(game.TutorialStep);
        // Exactly one entry shows two things: the message added no second one, and the idle lesson
        // did not take its key off the list.
        Assert.Equal([new(lesson.Key)], Saved.Triggered);
    }

    /// <summary>
    /// Two lessons run at once here. The later one holds the visible step, and completing that step
    /// also closes the earlier one, which was never taught.
    /// </summary>
    [Fact]
    public void LessonsMadePlayableByOneOpeningBothStartAndTheLaterOnesFirstCompletionEndsTheEarlier()
    {
        var (earlier, later) = (Lesson.Of(2000), Lesson.Of(6200));
        using var game = GameDriver.Start(later.Save.With(save =>
        {
            save.SetLevel(6);
            save.Relearn(earlier.Key);
            save.MarkFired(row => row.Tutorial == earlier.Key || row.Tutorial == later.Key);
            // The later key is listed twice and on both sides of the earlier one, so that neither
            // order nor repetition can decide the result unnoticed.
            save.Player.OneShotTutorials.Triggered = [new(later.Key), new(earlier.Key), new(later.Key)];
        }));
        game.Wait(1);
        Assert.Equal(later.Key, game.TutorialStep);
        Assert.Empty(Saved.Triggered);
        Assert.False(earlier.IsDone);

        // Set up after both lessons have started, so the first message recorded is the one that
        // follows the completion.
        var started = game.Record<TutorialStepStartMsg>();
        game.FinishLessonStep();
        Assert.True(earlier.IsDone);
        Assert.Equal(later.Steps[1], started.First().Step);

        game.FinishLesson(later);
        // The earlier lesson comes first because it was closed by the later one's first step. The
        // later appears once, although it was triggered twice.
        Assert.Equal([new(earlier.Key), new(later.Key)], Saved.Completed.Where(done => done.Id == earlier.Key || done.Id == later.Key));
    }

    [Theory]
    [InlineData(6200)]
    [InlineData(10000)]
    public void ALessonThatFallsDueWithABuildingsRepairStartsAtOnceAndIsFinishedAfterItsDialogue(int key)
    {
        var lesson = Lesson.Of(key);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            save.Rearm("Restored_nursery");
            // The building is put back to unrepaired, so that the repair can happen during the
            // test, while the player is still inside the board.
            save.Board("nursery").Restored.Value = false;
        }));
        var completed = game.Record<TutorialStepComplete>();
        game.OpenBoard("nursery");
        lesson.BringOn(game);
        // Asks for the lesson a second time; the list of completions at the end shows that its
        // steps still ran once each.
        game.Send(new TriggerTutorialMsg(key));
        game.Wait(3);
        game.Board("nursery").Restored.Value = true;

        game.Click("BoardWindow/BackButton");
        game.WaitFor<DialoguesWindow>(timeout: 20);

        // The step is already current while the dialogue is still open, which is what starting at
        // once means here.
        Assert.Equal(key, game.TutorialStep);
        game.FollowGuidanceUntil(() => lesson.IsDone);
        Assert.Equal(lesson.Steps, completed.Select(step => step.StepId).Order());
    }

    /// <summary>
    /// The lesson's key replaces step 100 as the current step. A completion for 100 then no longer
    /// matches that step, yet it closes the lesson and the main tutorial together.
    /// </summary>
    [Fact]
    public void ALessonThatFallsDueInTheMainTutorialTakesTheStepsPlaceAndAForeignCompletionEndsBoth()
    {
        var lesson = Lesson.Of(2130);
        using var game = GameDriver.Start();
        game.PlayTutorial(untilStep: 100);
        var ended = game.Record<TutorialEndedEvent>();
        game.Send(new TriggerTutorialMsg(lesson.Key));

        Assert.Equal(lesson.Key, game.TutorialStep);
        // An empty list means the lesson was started directly and not queued for later.
        Assert.Empty(Saved.Triggered);

        game.Send(new TutorialStepComplete(100));
        Assert.True(lesson.IsDone);
        Assert.Single(ended);
        Assert.True(Game.Player.Funnel.FinishedTutorial.Value);
        Assert.Null(game.TutorialStep);
    }

    /// <summary>
    /// Covers the order of dialogue and popup, and then a restart before the lesson is done.
    /// </summary>
    [Fact]
    public void ATriggersDialoguePlaysBeforeItsLessonAndAQuitInTheMiddleStillBringsTheCratesTab()
    {
        var lesson = Lesson.Of(2130);
        using var game = GameDriver.Start(lesson.Save);
        lesson.BringOn(game);
        game.WaitFor<DialoguesWindow>();
        Assert.Empty(game.All<PopupTutorialStep>());

        game.ClickThroughDialogue();
        game.WaitUntil(() => game.GuideText?.Contains("Crate Store") == true);
        Assert.False(game.Shows<CrateTabBarButton>());

        game.Restart();
        game.Wait(3);
        // Neither guidance nor completion: the interrupted lesson does not resume, but it isn't
        // counted as done either.
        Assert.False(game.FollowGuidance() || lesson.IsDone);
        Assert.True(game.CanReach(game.Find<CrateTabBarButton>()));
    }

    /// <summary>
    /// Starting with one place the lesson adds the second; starting with two it must not add a
    /// third. Both cases end at 2 with the gems untouched.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMarketLessonGivesOnlyTheFreeSecondPlace(int slots)
    {
        var lesson = Lesson.Of(5000);
        using var game = GameDriver.Start(lesson.Save.With(save => save.Player.Market.AvailableSlots.Value = slots));
        game.Begin(lesson);
        game.FinishLesson(lesson);

        Assert.Equal((2, Game.Constants.START_AMOUNT_HC), (Game.Player.Market.AvailableSlots.Value, Game.Player.HardCurrency.Value));
    }

    [Fact]
    public void TheSpeedUpLessonPaysForItselfAndNoMore()
    {
        var lesson = Lesson.Of(8000);
        using var game = GameDriver.Start(lesson.Save);
        game.Begin(lesson, untilStep: 8030);

        // No gems are left by step 8030, so what the lesson gives for the speed-up is spent on it
        // and the player gains none.
        Assert.Equal((0, 16), (Game.Player.HardCurrency.Value, game.InBasket("cotton1")));
    }

    [Fact]
    public void AFullNurseryWhoseFirstItemOfTheKindIsDustyTeachesThePanelOfOneThatIsNotRatherThanEndingUntaught()
    {
        var lesson = Lesson.Of(5100);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            save.Fill("nursery", "water2");
            save.Board("nursery").Resources.First().IsDusty.Value = true;
        }));
        // Begin is not called: opening the full board is what brings this lesson on.
        game.OpenBoard("nursery");
        var opened = game.Record<OpenContextPanelRequestMsg>();
        game.FinishLesson(lesson);

        Assert.True(lesson.IsDone);
        // One request to open the panel shows that the lesson was really taught; ending early
        // would also set IsDone, but would record none.
        Assert.Single(opened);
    }

    [Fact]
    public void AFullBoardOtherThanTheNurseryTeachesNothingButAFullNurseryDoesAlsoFromUnderTheBasket()
    {
        var lesson = Lesson.Of(5100);
        using var game = GameDriver.Start(lesson.Save.With(save =>
        {
            save.Fill("tool_shed", "soil1");
            save.AddToBasket("water2");
        }));
        game.OpenBoard("tool_shed");
        Assert.Null(game.TutorialStep);

        game.OpenBoard("nursery");
        game.OpenBoardBasket();
        game.Click(game.Find<InventoryItemView>());
        // Recorded after the click on the basket item, so a panel opened before that point is not
        // counted.
        var opened = game.Record<OpenContextPanelRequestMsg>();
        game.FinishLesson(lesson);

        Assert.Single(opened);
    }

    /// <summary>
    /// With 0 missing the basket already holds 5 and the loop is skipped, so the step must end as
    /// soon as it starts. With 2 missing it holds 3 and must stay open at 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheGoalStepEndsAsSoonAsThePlayerHasEnough(int missing)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.AddToBasket("roses1", 5 - missing)));
        // The step is started by a handmade message, so the goal can be tested without a lesson
        // around it.
        game.Send(new TutorialStepStartMsg
        {
            Step = 1,
            StepAssetName = "InventoryGoalFreePlayTutorialStep",
            WindowType = typeof(TopBarWindow),
            TargetName = "roses1",
            ActionAmount = 5,
        });
        for (; missing > 0; missing--)
        {
            Assert.Equal(1, game.TutorialStep);
            InventoryHelper.AddToInventory(Game.Player.Inventory, "roses1", 1);
        }

        Assert.Null(game.TutorialStep);
    }

    /// <summary>
    /// Waits a second for closing steps to clear away, then checks each way a lesson could still
    /// hold the player: step, text, popup, camera and disabled back buttons.
    /// </summary>
    private static void AssertLeftAlone(GameDriver game)
    {
        game.Wait(1);
        Assert.Equal((null, null), (game.TutorialStep, game.GuideText));
        Assert.Empty(game.Scene.Descendants().OfType<PopupTutorialStep>());
        Assert.False(Game.GardenCamera.IsBlockMove);
        Assert.DoesNotContain(game.All<Button>(), button => button is { Name: "BackButton", Interactable: false });
    }
}
