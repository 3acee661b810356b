/*
 * Starts single tutorial steps in a running game and checks what ends them, what they take from
 * the player meanwhile and when they give it back. The game starts from a prepared save, and the
 * constructor records TutorialStepComplete messages in _completed, where the tests see whether and
 * how often a step ended. A test builds a row with Step or OnBoard, or takes one from
 * MainTutorialSteps, sends it, and then drives clicks, messages and time through the GameDriver.
 * xUnit creates a new instance for each test case, so neither the game nor the list carries over.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

/// <summary>Steps started one at a time, for what the main tutorial never comes across.</summary>
public sealed class TutorialStepTests : IDisposable
{
    /// <summary>
    /// The dialogue tests write the same number as the text "77" in a trigger row's Parameter, so
    /// the two have to change together.
    /// </summary>
    private const int StepId = 77;

    /// <summary>
    /// The tests rely on this order: the plants stand on plots 1, 2 and 3. The rosebush is still
    /// growing, which makes it the one to speed up, and the two rosebush1 items are a pair ready to
    /// merge on the board.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial.With(save =>
    {
        save.Plant("hibiscusplant");
        save.Plant("chamomileplant");
        save.Plant("rosebush", ripeIn: TimeSpan.FromMinutes(2));
        save.Put("rosebush1", new GridPoint(4, 5));
        save.Put("rosebush1", new GridPoint(5, 5));
    }));

    private readonly List<TutorialStepComplete> _completed;

    /// <summary>
    /// Field initializers run before this body, so the game is up and recording begins before any
    /// step is sent.
    /// </summary>
    public TutorialStepTests() => _completed = _game.Record<TutorialStepComplete>();

    /// <summary>
    /// A point at half the canvas width and a fifth of its height, for taps that need no particular
    /// target.
    /// </summary>
    private Vector2 Anywhere => _game.Stage.Canvas.PointAt(new Vector2(0.5f, 0.2f));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first two rows fail before a step exists, for want of the asset or of a usable window.
    /// The third is a spawner step put on the top bar instead of a board; its error carries the
    /// context LastTutorialStep, although that is not its asset.
    /// </summary>
    [Theory]
    [InlineData("NoSuchStep", typeof(TopBarWindow), "OnNewTutorialStep")]
    [InlineData("LastTutorialStep", typeof(WindowBase), "OnNewTutorialStep")]
    [InlineData("SpawnerTutorialStep", typeof(TopBarWindow), "LastTutorialStep")]
    public void AStepThatCannotBeBuiltOrStartedIsReported(string asset, Type window, string context)
    {
        var errors = _game.Record<TutorialErrorMsg>();

        _game.Send(Step(asset) with { WindowType = window });

        Assert.Equal(new TutorialErrorMsg(StepId, nameof(TutorialView), context), Assert.Single(errors));
    }

    /// <summary>
    /// A row leads to step 77 through Parameter "77" or through Tutorial 77. The third case shows
    /// that the parameter counts even when the kind is level_up. The fourth names 78 in both
    /// places, so the step has nothing to wait for.
    /// </summary>
    [Theory]
    [InlineData(TriggerType.funnel_step, "77", 0, StepId, true)]
    [InlineData(TriggerType.None, "", StepId, StepId, true)]
    [InlineData(TriggerType.level_up, "77", 0, StepId, true)]
    [InlineData(TriggerType.funnel_step, "78", 78, StepId, false)]
    public void AStepWaitsOnlyForTheDialogueThatLeadsToIt(TriggerType kind, string parameter, int tutorial, int step, bool waits)
    {
        var row =
            new TriggerConfig { TriggerId = "test", Kind = kind, Parameter = parameter, Tutorial = tutorial, DialogueId = "wordless" };
        Game.ConfigManager.Get<TriggersConfig>().Triggers.Insert(0, row);
        if (step == 0)
        {
            _game.ExpectError("error during step report");
        }

        // LastTutorialStep completes by itself as soon as nothing holds it, so an empty _completed
        // means that the step is waiting.
        _game.Send(Step("LastTutorialStep") with { Step = step });
        // The end of a different dialogue must not release the step. In the last case the step is
        // already complete by now.
        _game.Send(new DialogueFinishedMsg("another", default, false));
        Assert.Equal(waits, _completed.Count == 0);
        _game.Send(new DialogueFinishedMsg("wordless", default, false));

        // Exactly one, so the dialogue's end must not complete a second time a step that never
        // waited.
        Assert.Single(_completed);
    }

    [Fact]
    public void OnlyTheFirstRowThatLeadsToAStepIsAskedAndItsFinishedDialogueIsNotWaitedFor()
    {
        // Both rows lead to the step. The dialogue of the first is marked as finished below, while
        // that of the second is not, so the step would hang if the second row were asked as well.
        Game.ConfigManager.Get<TriggersConfig>().Triggers.InsertRange(
            0,
            [new() { TriggerId = "told", Tutorial = StepId, DialogueId = "told" }, new() { TriggerId = "test", Tutorial = StepId, DialogueId = "wordless" }]);
        Game.Player.HistoricalData.FinishedDialogue.Add("told");

        _game.Send(Step("LastTutorialStep"));

        Assert.Single(_completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFiredRowsDialogueIsWaitedForUnlessTheGameWasClosedDuringIt(bool firedInThisRun)
    {
        var row = new TriggerConfig { TriggerId = "test", Tutorial = StepId, DialogueId = "wordless" };
        Game.ConfigManager.Get<TriggersConfig>().Triggers.Add(row);
        // This mark alone says that the row fired at some time. Without FireTrigger in this run
        // its dialogue is not playing, and waiting for it would hold the step for good.
        Game.Player.HistoricalData.Triggers["test"] = "test";
        if (firedInThisRun)
        {
            TriggersHelper.FireTrigger(row, Game.Player);
        }

        _game.Send(Step("LastTutorialStep"));

        Assert.Equal(firedInThisRun, _completed.Count == 0);
        // Nothing is clicked here: the dialogue that was started ends by itself and lets the step
        // go.
        _game.WaitUntil(() => _completed.Count == 1);
    }

    [Fact]
    public void AClearedStepGivesBackWhatItHadTakenAndCompletesNothing()
    {
        _game.Wait(1);
        _game.Send(Step("HarvestPlantTutorialStep") with { HidePlantIndicator = true });
        _game.Wait(1);
        // The step holds the camera and hides the bubble over the plant. Both are checked first,
        // so that the later check proves a return and not a state that never changed.
        Assert.True(Game.GardenCamera.IsBlockMove && !_game.Plot(1).Plant!.Indicator.IsShown);
        _game.Send(new TutorialEndedEvent());
        _game.Wait(2);
        Assert.True(!Game.GardenCamera.IsBlockMove && _game.Plot(1).Plant!.Indicator.IsShown);

        _game.OpenMarket();
        // These are the three things a market step can hold: the way out, the pin button and the
        // scrolling of the customers.
        var (close, pin, customers) =
            (_game.Find("MarketWindow/CloseButton"), (Button)_game.Find("PinOrder"), _game.Find<MarketCarousel>());
        foreach (var asset in new[] { "OrderClickTutorialStep", "LevelUpTutorialStep", "MarketPinPlantTutorialStep" })
        {
            _game.Send(Step(asset) with { WindowType = typeof(MarketWindow) });
            // Exactly one of the three is held after each start. As the earlier step is not ended
            // in between, this also shows that a new step releases what the one before it had
            // taken.
            Assert.Single([close.Active, pin.Interactable, customers.Scrollable], isFree => !isFree);
        }

        _game.Send(new TutorialEndedEvent());
        Assert.True(close.Active && pin.Interactable && customers.Scrollable);
        Assert.Empty(_completed);
    }

    [Fact]
    public void APlantStepIgnoresOtherPlantsAndEndsAfterTheHarvestHasFlown()
    {
        // The target is the plant on plot 2, so the click on plot 1 below is a real harvest of the
        // wrong plant.
        _game.Send(Step("HarvestPlantTutorialStep") with
        { TargetName = "chamomileplant", TargetPlant = "chamomileplant", ShowHand = true });
        var keys = _game.Record<TutorialStepKeyEvent>();
        _game.Click(_game.Plot(1).Plant!);
        // No plant has this id, so the message must be passed over as well.
        _game.Send(new ClickHarvestPlantMsg(Id: 999, default));
        _game.Wait(5);
        Assert.Empty(keys);

        // The other plant's harvest flew out in a window of its own, and the hand has gone.
        Assert.Null(_game.TutorialHand);
        _game.Click(_game.Plot(2).Plant!);
        // The key event comes with the click itself, while the completion waits until the harvest
        // has flown.
        Assert.Single(keys);
        // At 3.7 s the step must still run and at 3.9 s it must be over, which pins the end to a
        // gap of 0.2 s.
        _game.Wait(3.7f);
        Assert.Empty(_completed);
        _game.Wait(0.2f);
        Assert.Single(_completed);
    }

    [Fact]
    public void AClearingStepEndsWhenItsWitheredPlantIsClearedThoughTheClearingCameFirst()
    {
        // One harvest below the plant's limit, so the tap that follows is its last and leaves a
        // withered plant before the step begins.
        Game.Player.Plots.First(plot => plot.Id == 1).Plant.Value!.Harvest.Value = PlantHelper.FindConfig("hibiscusplant")!.Harvests - 1;
        _game.Tap(_game.Plot(1).Plant!);
        _game.Wait(2.5f);
        _game.Send(Step("HarvestPlantTutorialStep") with
        { PlantInteractionType = PlantInteractionType.Recycle, TargetName = "hibiscusplant" });
        var keys = _game.Record<TutorialStepKeyEvent>();
        _game.Wait(1);

        _game.Click(_game.Plot(1).Plant!);
        // The plant goes at the click and the key event is sent once; the completion follows
        // within the next four seconds.
        Assert.Null(_game.Plot(1).Plant);
        Assert.Single(keys);
        _game.Wait(4);
        Assert.Single(_completed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlantStepGivesTheBubblesBackBeforeTheGuideGoes(bool skipped)
    {
        // With 12 the amount is just over the limit of 11 in the row and the step skips itself;
        // adding 0 leaves it to run.
        InventoryHelper.AddToInventory(Game.Player.Inventory, "chamomile1", skipped ? 12 : 0);
        var heard = new List<string>();
        Game.Messenger.Subscribe<ShowPlantViewIndicatorMsg>(_ => heard.Add("bubbles"));
        Game.Messenger.Subscribe<DisplayPemmaPopupMsg>(popup => heard.Add(popup.IsActive ? "guide" : "no guide"));
        Game.Messenger.Subscribe<TutorialStepComplete>(_ => heard.Add("done"));

        _game.Send(Step("HarvestPlantTutorialStep") with
        {
            HidePlantIndicator = true,
            SkipIfRequirementsAreMet = true,
            InventoryRequiredType = "chamomile1",
            InventoryRequiredOverAmount = 11,
            ShowPopup = true,
        });
        if (!skipped)
        {
            _game.Wait(1);
            _game.Click(_game.Plot(1).Plant!);
            _game.Wait(4);
        }

        // A skipped step never shows the guide, yet it still sends the messages that bring the
        // bubbles back and send the guide away, in the same order as a step that ran.
        Assert.Equal(skipped ? ["bubbles", "no guide", "done"] : ["guide", "bubbles", "no guide", "done"], heard);
    }

    [Fact]
    public void APlantStepThatStartsUnderAHiddenTopBarPointsAtThePlantWhenTheBarShowsAgain()
    {
        // The step belongs to the top bar's window, so closing that window leaves it waiting out
        // of sight.
        Game.WindowsManager.Close<TopBarWindow>();
        _game.Wait(1);
        _game.Send(Step("HarvestPlantTutorialStep") with { TargetPlant = "hibiscusplant", ShowHand = true, DelayStepStart = 0.5f });
        _game.Wait(1);

        Game.WindowsManager.Open<TopBarWindow>();
        // The delay of 0.5 s counts from the moment the bar shows, not from the start: there is no
        // hand at 0.4 s and one at 0.9 s.
        _game.Wait(0.4f);
        Assert.Null(_game.TutorialHand);
        _game.Wait(0.5f);
        // Positions are compared with a tolerance of one unit, as the hand's starting point need
        // not match the plant's centre to the last digit.
        Assert.True(Vector2.Distance(_game.Plot(1).Plant!.CanvasCenter, _game.TutorialHand!.Gesture.From) < 1);
    }

    [Fact]
    public void APlantStepThatStartsInABoardPointsAtThePlantOnceThePlayerIsBackInTheGarden()
    {
        _game.OpenBoard("nursery");
        // The board covers the garden when this row starts, so the step has no plant to point at
        // and must keep its hand back without failing.
        _game.Send(MainTutorialSteps.GetConfigData(1715));
        _game.Wait(1);
        Assert.Null(_game.TutorialHand);

        _game.LeaveBoard();
        _game.WaitUntil(() => _game.TutorialHand is not null);

        var chamomile = _game.Plot(2).Plant!;
        Assert.True(Vector2.Distance(chamomile.CanvasCenter, _game.TutorialHand!.Gesture.From) < 1);
        // Following the hand has to be enough to finish the row, so the late start has not broken
        // the step itself.
        _game.FollowGuidanceUntil(() => _completed.Count == 1);
    }

    [Fact]
    public void ASpeedUpStepEndsWhenTheGrowingPlantsMenuOpens()
    {
        // The rosebush still has two minutes to grow, so a click on it opens the plant menu
        // instead of harvesting.
        _game.Send(Step("HarvestPlantTutorialStep") with
        { PlantInteractionType = PlantInteractionType.SpeedUp, TargetPlant = "rosebush", ShowHand = true });

        _game.FollowGuidanceUntil(() => _completed.Count == 1);

        Assert.True(_game.IsOpen<PlantsContextMenuWindow>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepHoldsTheWayHomeAsItsRowSaysAndLetsGoOfTheGuideAndTheGardenHandBeforeItCompletes(bool showBackButton)
    {
        _game.OpenBoard("nursery");
        // There are two ways home, one in the top bar and one on the board, and the step has to
        // treat both alike.
        var backs = new[] { Back<TopBarWindow>("BackToGarden"), Back<BoardWindow>("BackButton") };
        var heard = new List<string>();
        Game.Messenger.Subscribe<DisplayPemmaPopupMsg>(popup => heard.Add(popup.IsActive ? $"guide {popup.Message}" : "no guide"));
        Game.Messenger.Subscribe<SetGardenHandViewStateMsg>(hand => heard.Add(hand.IsEnabled ? "garden hand" : "no garden hand"));
        // The buttons are counted at the moment of completion. A button freed just after the
        // message would make the count less than 2 and fail the test.
        Game.Messenger.Subscribe<TutorialStepComplete>(done => heard.Add($"{done.StepId} done, home {backs.Count(back => back.Interactable)}"));

        _game.Send(Step("GenericTutorialStep") with
        { WindowType = typeof(BoardWindow), ShowBackButton = showBackButton, ShowPopup = true, PopupMessage = "Look!" });
        _game.Wait(1);
        Assert.All(backs, back => Assert.Equal(showBackButton, back.Interactable));
        // Pressing a crate is one of the events that end a generic step.
        _game.Send(new CratePressedMessage(1));

        Assert.Equal(["guide Look!", "no guide", "no garden hand", $"{StepId} done, home 2"], heard);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AStepSkipsItselfOnlyWhenItsRowAsksIt(bool asks, bool runs)
    {
        // Fifty is far above the amount in row 1710, so the flag is left as the only thing that
        // decides.
        InventoryHelper.AddToInventory(Game.Player.Inventory, "chamomile1", 50);

        _game.Send(MainTutorialSteps.GetConfigData(1710) with { SkipIfRequirementsAreMet = asks });

        Assert.Equal(runs, _completed.Count == 0);
    }

    /// <summary>
    /// The text picks the case: its first word chooses the events to send, and its ending sets free
    /// roam or the wait. A step that was resumed is not ended by the garden window, and free roam
    /// makes the herbarium click harmless.
    /// </summary>
    [Theory]
    [InlineData("garden window, resumed here", false)]
    [InlineData("herbarium tab, free to roam", false)]
    [InlineData("herbarium tab", true)]
    [InlineData("order change, 9.9 s on", false)]
    [InlineData("order change, 10.1 s on", true)]
    public void AClickStepEndsOnlyOnWhatItsRowLetsEndIt(string what, bool ends)
    {
        // After an order change the ActionAmount of 10 works as a delay in seconds, hence the
        // waits of 9.9 and 10.1.
        var step = Step("GenericTutorialStep") with { ActionAmount = 10, FreeRoam = what.EndsWith("roam", StringComparison.Ordinal) };
        // StartingStep equal to the step's own id marks it as the one that the game resumed at.
        // EndStepEarly is set too, and even so the garden window must not end it.
        _game.Send(what.StartsWith("garden", StringComparison.Ordinal) ? step with { StartingStep = StepId, EndStepEarly = true } : step);
        _game.Wait(0.5f);

        if (what.StartsWith("garden", StringComparison.Ordinal))
        {
            _game.Send(new WindowOpenEvent(typeof(GardenWindow)));
            _game.Send(new StartFadeOutMsg());
        }
        else if (what.StartsWith("herbarium", StringComparison.Ordinal))
        {
            _game.Send(new HerbariumClickEvent(true, true, false));
        }
        else
        {
            _game.Send(new OrderChangeAnimationCompleteMsg());
            _game.Wait(what.Contains("9.9", StringComparison.Ordinal) ? 9.9f : 10.1f);
        }

        Assert.Equal(ends, _completed.Count == 1);
    }

    [Fact]
    public void BackButtonsThatAClickStepHidesUntilItsHandWouldShowComeBackWhenItEndsOnATapWithNoHand()
    {
        _game.OpenBoard("nursery");
        var back = Back<BoardWindow>("BackButton");
        // ShowBackButtonAtStepEnd wins over ShowBackButton, so the button is hidden at first. The
        // row asks for no hand, so the moment that would bring the button back never comes, and
        // the end of the step has to do it.
        _game.Send(Step("GenericTutorialStep") with
        { WindowType = typeof(BoardWindow), ShowBackButtonAtStepEnd = true, ClickableAnywhereToClose = true, ShowBackButton = true });
        _game.Wait(2);
        Assert.False(back.Active);

        _game.Click(Anywhere);
        _game.Wait(0.5f);

        Assert.Equal((1, true), (_completed.Count, back.IsShown));
    }

    [Fact]
    public void AClickStepWithItsShadeShowsItFromTheFirstFrame()
    {
        // The step is put into the window and started directly, so TutorialView plays no part in
        // this test.
        var step = _game.Find<TopBarWindow>().Container.Add(new UIClickWithShadeTutorialStep().Stretched());
        step.StartStep(Step("") with { ShowShade = true, DelayStepStart = 2 });
        // One frame is enough although the delay is 2 s, so the shade must not wait for the delay.
        _game.Step();

        Assert.True(_game.Shows("Shade"));
    }

    /// <summary>
    /// The hold is taken only in the last case, where the tutorial is unfinished and the saved step
    /// is 1710. At 1810, or with the tutorial finished, nothing may be sent at all.
    /// </summary>
    [Theory]
    [InlineData(false, 1810, "")]
    [InlineData(true, 1700, "")]
    [InlineData(false, 1710, "held, let go")]
    public void TheMarketIsHeldOutOfADragsReachUntilTheFirstCompletionAtItsStep(bool finished, int savedStep, string heard)
    {
        (Game.Player.Funnel.FinishedTutorial.Value, Game.Player.Funnel.SavedStep) = (finished, savedStep);
        var sent = _game.Record<BlockCameraMarketLayerMsg>();

        _ = new CameraBlockUntilMarketController();
        // This completion comes while the saved step is not yet the market's, so the hold must
        // survive it.
        _game.Send(new TutorialStepComplete(savedStep));
        Assert.Equal(heard.Length > 0, Game.GardenCamera.IsBlockMove);
        Game.Player.Funnel.SavedStep = MainTutorialSteps.MarketTutorialStep;
        // The first completion after the saved step has moved to the market lets go. The second
        // must add no message, which the joined text would show.
        _game.Send(new TutorialStepComplete(1715));
        _game.Send(new TutorialStepComplete(1720));

        Assert.Equal(heard, string.Join(", ", sent.Select(block => block.BlockMove ? "held" : "let go")));
    }

    /// <summary>
    /// Row 1710 skips itself above 11, so 11 still runs and 12 is the first amount that skips.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void AStepIsSkippedOnlyAboveItsAmount(int held, bool isSkipped)
    {
        InventoryHelper.AddToInventory(Game.Player.Inventory, "chamomile1", held);

        _game.Send(MainTutorialSteps.GetConfigData(1710));

        Assert.Equal(isSkipped, _completed.Count == 1);
    }

    /// <summary>
    /// The reading time is counted on top of the delay of 1 s. For the generic step the limit is 1
    /// + 1.5 = 2.5 s: a tap at 2.3 s is ignored and one at 2.7 s ends the step.
    /// </summary>
    [Theory]
    [InlineData("GenericTutorialStep", 1.5f)]
    [InlineData("FocusOnPinnedRecipeTutorialStep", 1)]
    [InlineData("NarrativeFadeTutorialStep", 0)]
    public void ATapEndsAStepOnlyOnceThereHasBeenTimeToRead(string asset, float readingTime)
    {
        _game.Send(Step(asset) with
        { ClickableAnywhereToClose = true, TapToContinue = true, ShowPopup = true, PopupMessage = "Look!", DelayStepStart = 1 });
        _game.Wait(0.8f + readingTime);
        _game.Click(Anywhere);
        Assert.Empty(_completed);

        _game.Wait(0.4f);
        Assert.True(_game.ShowsText("Look!"));
        _game.Click(Anywhere);
        // The second tap falls on a step that is already ending and must not complete it again.
        _game.Click(Anywhere);
        _game.Wait(2);

        Assert.Single(_completed);
        Assert.False(_game.ShowsText("Look!"));
    }

    [Fact]
    public void The_guides_tap_to_continue_lies_inside_the_card_and_over_nothing_that_it_points_at()
    {
        _game.Send(Step("GenericTutorialStep") with
        { ClickableAnywhereToClose = true, TapToContinue = true, ShowPopup = true, PopupMessage = "Look!", PortraitAsset = TutorialPortraitAsset.quilla });
        _game.Wait(1);

        var (card, tap) = (_game.Find<GuideCard>().CanvasBounds, _game.Find("PemmaPopupWindow/TapToContinue").CanvasBounds);
        // The label equals its own overlap with the card just when it lies wholly inside the card.
        Assert.Equal(tap, card.Intersect(tap));
    }

    [Theory]
    [InlineData("ShowPopupTutorialStep", "OkButton")]
    [InlineData("AllInOneTutorialStep", "OkButton")]
    [InlineData("AllInOneTutorialStep", "Background")]
    public void APopupOfItsOwnClosesWithoutCompletingAnything(string asset, string button)
    {
        var clicks = _game.Record<TutorialStepClickMsg>();
        // The flag for closing anywhere is set in every case, so both the button and the
        // background have to close the popup.
        _game.Send(Step(asset) with { ShowPopup = true, ShowHand = true, ShowPopupButton = true, ClickableAnywhereToClose = true });

        _game.Click($"{asset}/{button}");

        // The click is reported once and the popup goes, but the step does not count as complete.
        Assert.Equal((1, 0, false), (clicks.Count, _completed.Count, _game.Shows(asset)));
    }

    [Theory]
    [InlineData("ShowPopupTutorialStep")]
    [InlineData("AllInOneTutorialStep")]
    public void APopupOfItsOwnKeepsItsOkButtonStillWhilePressed(string asset)
    {
        _game.Send(Step(asset) with { ShowPopup = true, ShowPopupButton = true });
        var ok = (Button)_game.Find($"{asset}/OkButton");
        // A neutral drawing state: any change in the matrix after Adjust comes from the button.
        var drawn = new DrawState(Matrix3x2.Identity, new Rect(Vector2.Zero, new Vector2(100)), default, 1, 0);

        _game.Press(_game.Reach(ok));
        // This gives a press animation time to show itself; without it the check could pass on the
        // first, unmoved frame.
        _game.Wait(0.2f);

        Assert.Equal(Matrix3x2.Identity, ok.Adjust(drawn).Matrix);
        _game.Release();
    }

    [Fact]
    public void TheNightFallsAnewFromNothingAtEachOpeningAndLiftsThreeAndAHalfSecondsLater()
    {
        // The second opening shows whether the first one left its opacity or its clock behind.
        foreach (var opening in Enumerable.Range(0, 2))
        {
            Game.WindowsManager.Open<NarrativeFadeWindow>();
            var night = Game.WindowsManager.Find<NarrativeFadeWindow>()!.Container.Children[0];
            _game.Step();
            // One frame after opening, the night has to be almost clear again.
            Assert.InRange(night.Opacity, 0, 0.1f);
            _game.Wait(1.5f);
            Assert.Equal(1, night.Opacity);
            // The waits add up to about 3.3 s here and 3.7 s after the next one, so the window has
            // to close between these two moments.
            _game.Wait(1.8f);
            Assert.True(_game.IsOpen<NarrativeFadeWindow>(), $"Opening {opening} ends early.");
            _game.Wait(0.4f);
            Assert.False(_game.IsOpen<NarrativeFadeWindow>(), $"Opening {opening} stays.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupWithATimeoutClosesOnceByItselfOrByAnEarlierTap(bool taps)
    {
        var clicks = _game.Record<TutorialStepClickMsg>();
        var popup = new ShowPopupTutorialStep("tutorial_keep_going") { ClickAnywhereToClose = true, Timeout = 3 };
        // The popup runs on its own text and settings, so a default row is enough to start it.
        _game.Find<TopBarWindow>().Container.Add(popup.Stretched()).StartStep(default);

        _game.Wait(2);
        if (taps)
        {
            _game.Click(Anywhere);
        }

        // At 2 s the timeout of 3 s has not passed, so the popup can be gone only if it was
        // tapped.
        Assert.Equal(taps, popup.IsDestroyed);
        _game.Wait(1.2f);
        // By 3.2 s the timeout is over in both cases. One click message in total means that the
        // timer of a tapped popup does not report again.
        Assert.Equal((1, true), (clicks.Count, popup.IsDestroyed));
    }

    [Fact]
    public void AClickStepThatPansSpeaksAndLetsClicksThroughOnlyAtTheNursery()
    {
        // The camera has to start away from the nursery, or there would be no pan to wait for.
        _game.ShowPage(GardenPage.Market);
        var (step, tab) = (new UIClickTutorialStep { Pan = true }, _game.Find<HerbariumTabBarButton>());
        _game.Find<TopBarWindow>().Container.Add(step.Stretched()).StartStep(Step("") with { ShowPopup = true, PopupMessage = "Look!" });

        _game.Wait(1.8f);
        // While the camera moves the guide is silent and the tab cannot be reached. Both change
        // between 1.8 s and 2.2 s.
        Assert.Equal((null, false), (_game.GuideText, _game.CanReach(tab)));
        _game.Wait(0.4f);
        Assert.Equal(("Look!", GardenPage.Nursery), (_game.GuideText, Game.GardenCamera.Page));

        // The tab lies below the step, so this click shows that the step lets it through and takes
        // it as its own end.
        _game.Click(tab);
        Assert.Single(_completed);
    }

    [Fact]
    public void AStepAtTheMarketCountsOnlyAVisitMadeOnceItHasSpoken()
    {
        _game.Send(MainTutorialSteps.GetConfigData(1815) with { DelayStepStart = 2 });
        // This visit falls inside the delay of 2 s, before the step has spoken, and must not be
        // credited later.
        _game.OpenMarket();
        _game.CloseMarket();
        _game.Wait(2);
        Assert.Empty(_completed);

        // The market has to be opened again, this time by following the guide.
        _game.FollowGuidanceUntil(() => _completed.Count == 1);
        Assert.True(_game.IsOpen<MarketWindow>());
    }

    [Theory]
    [InlineData(400)]
    [InlineData(810)]
    public void TheRowsThatLeadHomeEndOnceTheGardenShows(int step)
    {
        _game.OpenBoard("nursery");

        // Both rows start with the board open, so the guidance has to find the way back before
        // they can end.
        _game.Send(MainTutorialSteps.GetConfigData(step));
        _game.FollowGuidanceUntil(() => _completed.Count == 1);

        Assert.Equal((step, true), (_completed[0].StepId, _game.IsOpen<GardenWindow>()));
    }

    [Fact]
    public void AMergeStepClearedWhileItHoldsTheDropsToItsPairLetsTheItemsGoAnywhereAgain()
    {
        _game.OpenBoard("nursery");
        // The second rosebush1 is the only place that the step accepts for a drop while it runs.
        _game.Send(OnBoard("MergeTutorialStep", "rosebush2") with { ShowShade = true });
        _game.Wait(1.1f);
        _game.Send(new TutorialEndedEvent());
        _game.Wait(0.1f);

        var board = _game.Board("nursery");
        // The first cell that is on the board, not blocked, in the rows below 4 and empty, so a
        // refused drop could be blamed only on the step.
        var free = _game.Field.Cells.First(cell => cell.CellData is { CellSpace: CellSpace.Board, IsBlocked: false, Position.Y: < 4 }
            && board.At(cell.CellData.Position.X, cell.CellData.Position.Y) is null);
        _game.Drop(_game.Item("rosebush1"), free);

        // Were the restriction still in force, the item would not stay on the free cell.
        Assert.Equal("rosebush1", board.At(free.CellData.Position.X, free.CellData.Position.Y)?.TypeId);
    }

    [Theory]
    [InlineData("nursery", false, true)]
    [InlineData("tool_shed", false, false)]
    [InlineData("tool_shed", true, true)]
    public void AGardenClickStepEndsWithItsOwnBoardOrAnyThatMayEndItEarly(string target, bool endEarly, bool completes)
    {
        _game.Send(Step("GardenClickNurseryTutorialStep") with { TargetName = target, EndStepEarly = endEarly });
        _game.Wait(0.1f);

        // The nursery is opened in each case, so a row aimed at tool_shed ends only if it allows
        // an early end.
        _game.OpenBoard("nursery");

        Assert.Equal(completes, _completed.Count == 1);
    }

    [Theory]
    [InlineData("Market", typeof(MarketWindow), true)]
    [InlineData("Crates", typeof(CrateStoreWindow), true)]
    [InlineData("Market", typeof(ShopWindow), false)]
    public void AGardenClickStepAtABuildingEndsWithTheFadeAfterItsWindowOpens(string target, Type window, bool completes)
    {
        // The window events are only sent and no window is really opened, so the test controls the
        // order of opening and fade.
        _game.Send(Step("GardenClickMarketTutorialStep") with { TargetName = target });
        _game.Wait(0.1f);

        _game.Send(new WindowOpenEvent(window));
        // The opening alone prepares the end. Completion has to wait for the fade, and the shop's
        // window must not prepare anything for a step at the market.
        Assert.Empty(_completed);
        _game.Send(new StartFadeOutMsg());

        Assert.Equal(completes, _completed.Count == 1);
    }

    [Fact]
    public void AGardenClickStepThatMaySkipItselfClosesTheCollectionBookAndEndsAtAnyPlanting()
    {
        // The book has to be open before the step starts, as closing it is the first thing under
        // test.
        Game.WindowsManager.Open<CollectionBookWindow>();
        _game.Wait(1);
        Assert.True(_game.IsOpen<CollectionBookWindow>());

        _game.Send(Step("GardenClickNurseryTutorialStep") with
        { TargetName = "nursery", SkipIfRequirementsAreMet = true, InventoryRequiredType = "chamomile1", InventoryRequiredOverAmount = 1000 });
        _game.Wait(1);
        Assert.Equal((false, 0), (_game.IsOpen<CollectionBookWindow>(), _completed.Count));
        _game.Send(new PlantedNewPlantMsg("rosebush", 1));

        Assert.Single(_completed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGardenClickStepHoldsTheCameraUntilHalfASecondAfterItsEndUnlessThePlayerMayRoam(bool freeRoam)
    {
        var blocks = _game.Record<BlockCameraMsg>();
        _game.Send(Step("GardenClickNurseryTutorialStep") with { TargetName = "nursery", FreeRoam = freeRoam });
        _game.Wait(0.1f);
        // A step without free roam sends one hold at its start; with free roam it sends nothing
        // yet.
        Assert.Equal(freeRoam ? [] : [new BlockCameraMsg(true, true)], blocks);

        _game.Send(new RequestOpenBoardMsg("nursery"));
        _game.WaitUntil(() => _completed.Count == 1);
        var atTheEnd = blocks.Count;
        _game.Wait(0.6f);

        // Apart from that first hold, each message has to be a release, so nothing may take the
        // camera again after the end.
        Assert.All(blocks.Skip(freeRoam ? 0 : 1), block => Assert.Equal(new BlockCameraMsg(false, false), block));
        // With the hold there are 1 + 1 messages at completion and two more releases within 0.6 s.
        // With free roam there is one release at completion and none after it.
        Assert.Equal(freeRoam ? (1, 1) : (2, 4), (atTheEnd, blocks.Count));
    }

    [Fact]
    public void TheShadeStandsAsideForAPopupThatCoversItsTarget()
    {
        _game.OpenHerbarium();
        _game.Send(Step("GardenClickNurseryTutorialStep") with { TargetName = "nursery", ShowHand = true, ShowShade = true });
        _game.Wait(2);
        // The step has closed the herbarium, and its shade keeps plot 3 out of reach. Both halves
        // must be false for the check to pass.
        Assert.False(_game.IsOpen<HerbariumWindow>() || _game.CanReach(_game.Plot(3)));

        // Opened again by hand, the window covers the step's target. The hand goes, and the click
        // on the close button succeeds only if the shade no longer catches it.
        Game.WindowsManager.Open<HerbariumWindow>();
        _game.WaitFor<HerbariumWindow>();
        Assert.Null(_game.TutorialHand);
        _game.Click("HerbariumWindow/CloseButton");

        _game.FollowGuidanceUntil(() => _completed.Count == 1);
    }

    [Fact]
    public void TheShadeStandsAsideForAnItemsPanel()
    {
        _game.OpenBoard("nursery");
        // The panel is opened before the step starts, so the step has to notice one that is
        // already there.
        _game.Send(new OpenContextPanelRequestMsg(_game.ItemAt(2, 3).Id));
        _game.Send(OnBoard("SpawnerTutorialStep", "water_board1") with { ShowShade = true });

        // The click would not arrive if the shade still lay over the panel. Once the panel is
        // closed the step must be playable again.
        _game.Click("ContextPanelView/CloseButton");

        _game.FollowGuidanceUntil(() => _completed.Count == 1);
    }

    [Theory]
    [InlineData("FirstMergeTutorialStep")]
    [InlineData("MergeTutorialStep")]
    public void AMergeStepHidesItsHandAtAMoveAndShowsItAgainThreeSecondsLater(string asset)
    {
        _game.OpenBoard("nursery");
        _game.Send(OnBoard(asset, "rosebush2"));
        _game.Wait(1.1f);
        Assert.NotNull(_game.TutorialHand);

        // A drop on an empty cell is a move without a merge: it hides the hand but leaves the step
        // unfinished.
        var free = _game.Field.Cells.First(cell => cell.CellData is { CellSpace: CellSpace.Board, IsBlocked: false, Position.Y: < 4 }
            && _game.Board("nursery").At(cell.CellData.Position.X, cell.CellData.Position.Y) is null);
        _game.Drop(_game.Item("rosebush1"), free);
        // The hand is still gone after 2.4 s and back after 2.8 s, counted from the end of the
        // drop.
        _game.Wait(2.4f);
        Assert.Null(_game.TutorialHand);

        _game.Wait(0.4f);
        Assert.NotNull(_game.TutorialHand);
    }

    [Fact]
    public void AMergeStepWithoutAPairDropsItsShadeAndPointsAtTheSpawnerThenWorksThroughItsList()
    {
        _game.OpenBoard("nursery");
        // The target names two items, to be made one after the other. There is no pair for the
        // first, so the step has to begin at the spawner.
        _game.Send(OnBoard("MergeTutorialStep", "water3,water4") with { ShowShade = true });
        _game.Wait(1.5f);

        Assert.True(Vector2.Distance(_game.Item("water_board1").CanvasCenter, _game.TutorialHand!.Gesture.To) < 1);
        // With the shade still up, the player could not work freely on the board to get the
        // missing items.
        Assert.False(_game.Shows("MergeTutorialStep/Shade"));
        _game.FollowGuidanceUntil(() => _completed.Count == 1);
        // Following the guidance to the end leaves exactly one of the last item on the list.
        Assert.Equal(1, _game.Total("water4"));
    }

    [Fact]
    public void TheSpawnerStepCountsPressesOnAnySpawnerAndEndsASecondAfterItsLast()
    {
        _game.OpenBoard("nursery");
        _game.Send(MainTutorialSteps.GetConfigData(300));
        _game.Wait(0.5f);
        Assert.True(Vector2.Distance(_game.Item("water_board1").CanvasCenter, _game.TutorialHand!.Gesture.To) < 1);

        // These ids belong to no item on the board, so the step has to count presses without
        // checking which spawner was meant. The hand stays after the first and goes after the
        // second.
        _game.Send(new SpawnerPressedMsg(-1));
        Assert.NotNull(_game.TutorialHand);
        _game.Send(new SpawnerPressedMsg(-2));
        Assert.Null(_game.TutorialHand);
        _game.Wait(0.9f);
        // The extra press comes 0.9 s after the second. The step still ends 0.2 s later, so a
        // press beyond the count does not restart the second of waiting.
        _game.Send(new SpawnerPressedMsg(-3));
        Assert.Empty(_completed);
        _game.Wait(0.2f);

        Assert.Equal([300], _completed.Select(done => done.StepId));
    }

    [Fact]
    public void TheGreyMergeStepsShadeGoesAtTheFirstPress()
    {
        _game.OpenBoard("nursery");
        // ActionAmount is 1, so a single press already meets the row's count.
        _game.Send(OnBoard("GreyMergeTutorialStep", "water_board1") with { ActionAmount = 1 });
        _game.Wait(1);
        Assert.True(_game.Shows("GreyMergeTutorialStep/Shade"));

        _game.Send(new SpawnerPressedMsg(-1));

        Assert.False(_game.Shows("GreyMergeTutorialStep/Shade"));
    }

    [Fact]
    public void TheGreyMergeStepWaitsForAMergeWithADustyItem()
    {
        _game.OpenBoard("nursery");
        _game.Send(OnBoard("GreyMergeTutorialStep", "water_board1"));
        _game.Spawn("water_board1");
        // The pair from the save merges into a rosebush2, but neither item is dusty, so the step
        // must go on.
        _game.Drop(_game.ItemAt(4, 5), _game.ItemAt(5, 5));
        Assert.Equal(1, _game.Total("rosebush2"));
        Assert.Empty(_completed);

        // The item at (3, 3) is the dusty one, and merging into it is what the step waits for.
        _game.Drop(_game.ItemAt(2, 3), _game.ItemAt(3, 3));

        Assert.Single(_completed);
    }

    [Fact]
    public void FreePlayPointsAtNoCrateThatArrivesAfterItsFirstLook()
    {
        _game.OpenBoard("nursery");
        // The check makes sure that the board has no crate when the step first looks.
        Assert.Empty(_game.Board("nursery").Crates);
        _game.Send(MainTutorialSteps.GetConfigData(1211));
        _game.Wait(3);

        _game.Send(new AddCrateMsg("nursery_crate", CrateSource.level_up));
        _game.Click("SpawnCrate");
        _game.Wait(1);
        // The merge gives the step a reason to look at the board again, and even then the new
        // crate must not get a hand.
        _game.Drop(_game.ItemAt(2, 3), _game.ItemAt(3, 3));
        _game.Wait(5);

        // The crate does lie on the board, so the missing hand is not due to a missing crate.
        Assert.Equal((1, false), (_game.Board("nursery").Crates.Count, _game.Shows("CrateHand")));
    }

    [Fact]
    public void FreePlayRemindsOfACrateAndOnceAllIsMadeOfTheWayBack()
    {
        // Hidden items are removed and two finished goods are added, so that after the crate and
        // one merge nothing is left for the step to suggest.
        _game.Board("nursery").Resources.RemoveWhere(item => item.Hidden.Value);
        _game.Send(new AddCrateMsg("nursery_crate", CrateSource.level_up));
        InventoryHelper.AddToInventory(Game.Player.Inventory, "hibiscusplant4", 1);
        InventoryHelper.AddToInventory(Game.Player.Inventory, "water5", 1);
        _game.OpenBoard("nursery");
        // The crate is on the board before the step starts, so this time the step's first look
        // finds it.
        _game.Click("SpawnCrate");
        _game.Send(Step("BoardFreePlayTutorialStep") with { ShowPopup = true, PopupMessage = "Home?", ShowBackButton = true });

        _game.FollowGuidanceUntil(() => _game.Board("nursery").Crates.Count == 0);
        _game.Drop(_game.ItemAt(2, 3), _game.ItemAt(3, 3));
        // The reminder to go home must not come within 15 s of the last merge, but has to be there
        // after 21 s.
        _game.Wait(15);
        Assert.Null(_game.GuideText);
        _game.Wait(6);

        Assert.Equal("Home?", _game.GuideText);
        _game.FollowGuidanceUntil(() => _completed.Count == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlantingAskedForBeforeThePopupEndsThePlantStepAndLetsTheCameraGoAtOnce(bool blockExit)
    {
        var overrides = _game.Record<PlotModeTutorialOverrideMsg>();
        _game.Send(Step("PlantTutorialStep") with
        {
            TargetName = "CreateButton",
            BlockPlantModeExit = blockExit,
            DelayStepStart = 0.5f,
            ShowPopup = true,
            PopupMessage = "Plant!",
        });
        _game.Wait(0.2f);
        // The camera is held from the start, before the popup's delay of 0.5 s has passed.
        Assert.True(Game.GardenCamera.IsBlockMove);

        // The planting arrives at 0.2 s, while the popup is still to come.
        _game.Send(new PlantPlantMsg("hibiscusplant"));

        Assert.Equal((1, false), (_completed.Count, Game.GardenCamera.IsBlockMove));
        // Repeats are folded by Distinct, so the order of the values counts and not their number.
        // A step that does not block the exit never sends true, yet it still sends the release.
        Assert.Equal(blockExit ? [true, false] : [false], overrides.Select(message => message.BlockInteractionCancelPlotMode).Distinct());
        _game.Wait(1);
        // The delay has run out by now, and the popup of the ended step must not appear late.
        Assert.Null(_game.GuideText);
    }

    [Fact]
    public void TheQuestStepShadesWhateverItsRowSaysAndEndsOnlyWithTheQuestsWindow()
    {
        _game.Send(Step("QuestTutorialStep") with { ShowShade = false });
        // The row asks for no shade, but the blocker under the spotlight has to be active all the
        // same.
        Assert.True(_game.Scene.Descendants().OfType<TutorialSpotlight>().Single().Descendants().OfType<UIMaskBlocker>().Single().IsActiveInTree);

        // A visit to the market opens and closes another window, which must not be mistaken for
        // the quests.
        _game.OpenMarket();
        _game.CloseMarket();
        Assert.Empty(_completed);

        Game.WindowsManager.Open<QuestsWindow>();
        Assert.Single(_completed);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void TheDecorationStepShowsItsArrowAfterASecondAndEndsWhenTheShopCloses(float seconds, bool hasArrow)
    {
        // The finished quest is what opens the decorations shop, and the step needs that window to
        // live in.
        _game.Send(new QuestCompleteMsg("quest", "g1a1fountain"));
        _game.WaitFor<DecorationsShopWindow>();
        _game.Send(Step("DecoTutorialStep") with { WindowType = typeof(DecorationsShopWindow) });
        _game.Wait(seconds);

        // The arrow has its own delay of about a second: it is absent at 0.5 s and present at 1.5
        // s.
        Assert.Equal(hasArrow, _game.Scene.Shown<TutorialArrow>().Any());
        Game.WindowsManager.Close<DecorationsShopWindow>();
        _game.Wait(1.5f);
        Assert.Single(_completed);
        // The arrow must go with the step and not stay in the scene after the shop has closed.
        Assert.Empty(_game.Scene.Shown<TutorialArrow>());
    }

    [Fact]
    public void ThePlantingFreePlayShowsItsPopupAtOnceAndAgainAfterItsDelayWithTheSkipFlag()
    {
        var popups = _game.Record<DisplayPemmaPopupMsg>();
        _game.Send(Step("PlantFreePlayTutorialStep") with
        {
            ShowPopup = true,
            PopupMessage = "Plant!",
            TapToContinue = true,
            ClickAnywhereToSkip = false,
            DelayStepStart = 0.5f,
        });
        _game.Wait(0.3f);
        // The first popup takes its click flag from TapToContinue, which is true.
        Assert.Equal([(true, true)], popups.Select(popup => (popup.IsActive, popup.ClickAnywhere)));

        _game.Wait(0.4f);

        // The popup after the delay takes the flag from ClickAnywhereToSkip, which is false, so
        // the two messages differ in that value alone.
        Assert.Equal([(true, true), (true, false)], popups.Select(popup => (popup.IsActive, popup.ClickAnywhere)));
    }

    [Fact]
    public void TheStepsThatOnlyWaitEndOnWhatTheyWaitFor()
    {
        _game.Send(Step("PlantFreePlayTutorialStep") with { TargetName = "rosebush" });
        // Another plant must not end the step, as its target names the rosebush.
        _game.Send(new PlantPlantMsg("hibiscusplant"));
        Assert.Empty(_completed);
        _game.Send(new PlantPlantMsg("rosebush"));
        Assert.Single(_completed);

        _game.Send(Step("FreePlayOrderClickTutorialStep"));
        _game.Send(new AddNewOrderMsg());
        // The count runs on through the whole test, so it also shows that a step which has ended
        // does not complete again on a later event.
        Assert.Equal(2, _completed.Count);

        _game.Send(Step("GardenClickNurseryAnywhereTutorialStep"));
        _game.Click(Anywhere);
        Assert.Equal(3, _completed.Count);

        _game.OpenHerbarium();
        _game.Send(Step("HerbariumDragTutorialStep") with { ShowHand = true, ShowShade = true });
        _game.Wait(1);
        // The herbarium step does not end by the passing of time; it needs the drag that the
        // guidance then performs.
        Assert.Equal(3, _completed.Count);
        _game.FollowGuidance();
        Assert.Equal(4, _completed.Count);
    }

    /// <summary>
    /// The pinned recipes are listed from the bottom up, "+" pins one more and "-" takes the top
    /// one off. In the third case removing hibiscusplant leaves rosebush on top and the step ends;
    /// in the fourth hibiscusplant comes up, which is not the target. An empty target accepts any
    /// change.
    /// </summary>
    [Theory]
    [InlineData("rosebush", "hibiscusplant", "+chamomileplant", false)]
    [InlineData("rosebush", "", "+rosebush", true)]
    [InlineData("rosebush", "rosebush hibiscusplant", "-", true)]
    [InlineData("rosebush", "hibiscusplant chamomileplant", "-", false)]
    [InlineData("", "", "+chamomileplant", true)]
    [InlineData("", "hibiscusplant", "-", true)]
    public void TheMarketPinStepEndsWhenItsRecipeComesOnTopOrAtAnyChangeWhenItWantsNone(
        string target, string pinned, string change, bool completes)
    {
        var pins = Game.Player.PinnedRecipe;
        pins.Clear();
        // The current count serves as the key, so the keys run from 0 without gaps and the last
        // one is the top. The removal below depends on that.
        Array.ForEach(pinned.Split(' ', StringSplitOptions.RemoveEmptyEntries), recipe => pins.Add(pins.Count, recipe));
        _game.OpenMarket();
        var customers = _game.Find<MarketCarousel>();
        _game.Send(Step("MarketPinPlantTutorialStep") with { WindowType = typeof(MarketWindow), TargetName = target });

        if (change == "-")
        {
            pins.Remove(pins.Count - 1);
        }
        else
        {
            pins.Add(pins.Count, change[1..]);
        }

        // The customers can be scrolled again exactly when the step has completed.
        Assert.Equal((completes, completes), (_completed.Count == 1, customers.Scrollable));
    }

    [Fact]
    public void TheMarketPinStepTurnsToTheCustomerWhoseGoodsItsRecipeMakes()
    {
        var orders = Game.Player.Market.CurrentOrders;
        orders.Clear();
        // The goods of the rosebush are in the second order, so the carousel has to turn to page
        // 1; a step that stayed on the first customer would fail.
        Array.ForEach(["chamomile1", "roses1"], product => orders.Add(new OrderData
        {
            Id = Game.IdGenerator.TakeOne,
            CustomerId = "w_1",
            Resources = [new ProductData(product, 50)],
        }));
        _game.OpenMarket();

        _game.Send(Step("MarketPinPlantTutorialStep") with { WindowType = typeof(MarketWindow), TargetName = "rosebush" });
        _game.Wait(1);

        // The step is still waiting for its pin, so the carousel stays locked after it has turned.
        Assert.Equal((1, false), (_game.Find<MarketCarousel>().CurrentPage, _game.Find<MarketCarousel>().Scrollable));
    }

    [Fact]
    public void TheLevelUpStepWaitsForTheCelebrationAndTheOrderStepForAnyDelivery()
    {
        _game.OpenMarket();
        var (close, pin) = (_game.Find("MarketWindow/CloseButton"), (Button)_game.Find("PinOrder"));
        _game.Send(Step("LevelUpTutorialStep") with { WindowType = typeof(MarketWindow) });
        // Closing a different window must neither end the step nor free the pin button.
        _game.Send(new WindowCloseEvent(typeof(ShopWindow)));
        Assert.Equal((0, false), (_completed.Count, pin.Interactable));
        _game.Send(new WindowCloseEvent(typeof(CelebrationUnlockWindow)));
        Assert.Equal((StepId, true), (Assert.Single(_completed).StepId, pin.Interactable));

        // Whichever order is delivered, and however many the row asks for, one delivery opens the way out again.
        _game.Send(Step("OrderClickTutorialStep") with { WindowType = typeof(MarketWindow), ActionAmount = 3 });
        Assert.False(close.Active);
        _game.Send(new CompleteOrderMsg([], 0, 0, "so_any", MarketOrderType.Special));
        Assert.Equal((2, true), (_completed.Count, close.Active));
    }

    [Fact]
    public void TheSpeedUpStepShowsGemsItDoesNotGiveAndBringsTheBubblesBackBeforeItEnds()
    {
        var (popups, rewards, hidden) =
            (_game.Record<DisplayPemmaPopupMsg>(), _game.Record<RewardFromPemmaPopupMsg>(), _game.Record<HidePlantViewIndicatorMsg>());
        // The amount is noted before the step starts, because the gems that fly from the guide are
        // only for show.
        var gems = Game.Player.HardCurrency.Value;
        _game.Send(Step("ClickSpeedUpButtonTutorialStep"));
        _game.Wait(2);
        // The popup announces 7 gems while the player's balance stays the same, and the bubbles
        // are hidden once.
        Assert.Equal((new RewardFromPemmaPopupMsg(7), 1, gems), (Assert.Single(rewards), hidden.Count, Game.Player.HardCurrency.Value));

        var popupsWhenShown = new List<int>();
        // Notes how many popup messages had been sent when the bubbles came back.
        using var shown = Game.Messenger.Subscribe<ShowPlantViewIndicatorMsg>(_ => popupsWhenShown.Add(popups.Count));
        var popupsBefore = popups.Count;
        _game.Send(new SpeedupPlantMessage(_game.Plot(3).Plant!.Id));

        // An equal count means that no popup message, not even the one that sends the guide away,
        // came before the bubbles.
        Assert.Equal([popupsBefore], popupsWhenShown);
        Assert.Single(_completed);
    }

    /// <summary>
    /// With the shop closed, its opening ends the step. With the shop already open there is no
    /// opening to wait for, so its closing counts instead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGemStepEndsWhenTheShopOpensOrWhenAShopAlreadyOpenCloses(bool shopOpen)
    {
        if (shopOpen)
        {
            _game.OpenShop();
        }

        _game.Send(Step("ClickHardCurrencyTutorialStep"));
        // The closing of an unrelated window must leave the step running in both cases.
        _game.Send(new WindowCloseEvent(typeof(HerbariumWindow)));
        Assert.Empty(_completed);
        if (shopOpen)
        {
            _game.Send(new WindowCloseEvent(typeof(ShopWindow)));
        }
        else
        {
            _game.Send(new WindowOpenEvent(typeof(ShopWindow)));
        }
        Assert.Single(_completed);
    }

    [Fact]
    public void ThePinStepEndsByItselfWhenNoRecipeNeedsAPin()
    {
        // One of each product covers what the recipes would ask for, so the step finds nothing
        // worth pinning.
        foreach (var product in new[] { "hibiscusplant4", "chamomileplant4", "rosebush4", "water4" })
        {
            InventoryHelper.AddToInventory(Game.Player.Inventory, product, 1);
        }

        _game.Send(Step("HerbariumPinTutorialStep"));
        _game.FollowGuidanceUntil(() => _completed.Count == 1);

        // The step has to end without having pinned anything on the player's behalf.
        Assert.Empty(_game.PinnedRecipes);
    }

    [Fact]
    public void TheGuideSpeaksAgainAfterAMessagePopupHasTakenHerPlace()
    {
        // The offset would carry the card off the canvas, so the check that follows shows that it
        // is kept inside.
        _game.Send(new DisplayPemmaPopupMsg(true, "One", new Vector2(0, -1000)));
        _game.Wait(1);
        Assert.True(_game.Find<GuideCard>().CanvasBounds.Min.Y > 0);

        Game.WindowsManager.Open<GenericPopupWindow>();
        // This line is sent while the other popup is open. It must not push that popup away, but
        // has to be kept until it closes.
        _game.Send(new DisplayPemmaPopupMsg(true, "Two", PortraitAsset: TutorialPortraitAsset.none));
        Assert.True(_game.IsOpen<GenericPopupWindow>());
        Game.WindowsManager.Close<GenericPopupWindow>();
        Assert.Equal("Two", _game.GuideText);

        _game.Send(new DisplayPemmaPopupMsg(false));
        // After the guide has been sent away, another popup comes and goes. The next line has to
        // be spoken at once, with no trace of the earlier wait.
        Game.WindowsManager.Open<GenericPopupWindow>();
        Game.WindowsManager.Close<GenericPopupWindow>();
        _game.Send(new DisplayPemmaPopupMsg(true, "Three"));
        Assert.Equal("Three", _game.GuideText);

        var flights = _game.Record<StartDooberMsg>();
        _game.Send(new RewardFromPemmaPopupMsg(7));
        // The flight is counted per message, not per gem: a reward of 7 starts one.
        Assert.Single(flights);
    }

    /// <summary>
    /// The smallest row that starts a step, placed on the top bar. The tests add what they need
    /// with a "with" expression, which copies the message and leaves the helper's values alone.
    /// </summary>
    private static TutorialStepStartMsg Step(string asset) =>
        new() { Step = StepId, StepAssetName = asset, WindowType = typeof(TopBarWindow) };

    /// <summary>
    /// Finds a button by name inside one window, since both ways home have to be told apart. The
    /// window must be open and contain the button, otherwise the lookup throws.
    /// </summary>
    private static Button Back<TWindow>(string name)
        where TWindow : WindowBase =>
        Game.WindowsManager.Find<TWindow>()!.Descendants().OfType<Button>().First(button => button.Name == name);

    /// <summary>
    /// The same row placed on the board, which has to be open before the message is sent.
    /// </summary>
    private static TutorialStepStartMsg OnBoard(string asset, string target) =>
        Step(asset) with { WindowType = typeof(BoardWindow), TargetName = target };
}
