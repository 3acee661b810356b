/*
 * Plays dialogues in a driven game and checks what the player sees and which messages go out, both
 * alone and when they meet level-ups, deliveries, decoration animations and board repairs. A test
 * starts a game from a prepared save, brings a dialogue on, often by sending a TriggerDialogueMsg
 * through Request, and compares the lines clicked through with LinesOf, which reads the expected
 * text from the game's own DialoguesConfig. Message recorders are set up before the action they
 * watch. Timing tests read the stage clock, through the Expect helpers or by sampling frames, so
 * their numbers are seconds of stage time.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Tutorial;

namespace Verdimere.Tests;

public sealed class DialogueTests
{
    [Fact]
    public void FastClicksShowEveryLineCloseOnceAndGiveTheGardenBack()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var finished = game.Record<DialogueFinishedMsg>();
        Request(game, "welcome");
        // Checked with no wait after the request, so the top bar has to be gone before the first
        // line is read.
        Assert.False(game.IsOpen<TopBarWindow>());

        Assert.Equal(LinesOf("welcome"), game.ClickThroughDialogue());

        // Assert.Single fails unless exactly one message was recorded and then returns it, so this
        // line checks both the count and the kind of ending.
        Assert.False(Assert.Single(finished).IsSkip);
        Assert.True(game.IsOpen<TopBarWindow>() && game.IsOpen<GardenTabBar>());
        // Goes on to enter a board, since open bars alone do not show that the garden can be used
        // again.
        game.OpenBoard("nursery");
    }

    [Fact]
    public void TheDialoguesButtonsDoNotSinkWhenPressed()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Request(game, "welcome");
        game.WaitFor<DialoguesWindow>();

        var buttons = Game.WindowsManager.Find<DialoguesWindow>()!.Descendants().OfType<Button>().ToList();
        // The names are compared in the order of the window's tree, so adding, renaming or moving
        // a button fails here.
        Assert.Equal(["NextLine", "Skip", "Continue"], buttons.Select(button => button.Name));
        Assert.All(buttons, button => Assert.Equal(1, button.PressedScale));
    }

    /// <summary>
    /// The second click of the pair lands on a dialogue that is already ending. If it counted,
    /// there would be two finish messages, or the next dialogue would lose a line.
    /// </summary>
    [Theory]
    [InlineData("Skip", true)]
    [InlineData("Continue", false)]
    public void ADoubleClickOnEitherButtonEndsItOnceAndTheNextDialogueStartsClean(string button, bool isSkip)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var finished = game.Record<DialogueFinishedMsg>();
        Request(game, "first_roses");
        // Clicks carry the dialogue forward until the button under test is shown; if it is there
        // from the start, no click is made.
        while (!game.Shows($"DialoguesWindow/{button}"))
        {
            game.Click(game.Stage.Canvas.Center);
        }

        game.DoubleClick(game.Find($"DialoguesWindow/{button}"));
        // Sent without waiting for the first window to go, so the new dialogue meets the old one's
        // closing.
        Request(game, "fruit_stand");
        game.Wait(1);

        // The second dialogue has been asked for but not clicked through, so one finish message,
        // the first dialogue's, is all there may be.
        Assert.Equal(("first_roses", isSkip), (Assert.Single(finished).DialogueId, finished[0].IsSkip));
        Assert.Equal(LinesOf("fruit_stand"), game.ClickThroughDialogue());
    }

    [Fact]
    public void ALevelUpAndTwoDialoguesDueTogetherShowOneAtATime()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var shown = new List<string>();
        // A dialogue is noted when it starts but a celebration when it closes, so "level" ahead of
        // "first_roses" means that the celebration was over before the dialogue began.
        Game.Messenger.Subscribe<DialogueStartMsg>(start => shown.Add(start.DialogueId));
        Game.Messenger.Subscribe<WindowCloseEvent>(closed =>
            shown.AddRange(closed.Type == typeof(CelebrationUnlockWindow) ? ["level"] : []));
        // Runs on every frame, so an overlap of a single frame is enough to fail.
        game.Scene.EachFrame(_ => Assert.False(game.IsOpen<DialoguesWindow>() && game.IsOpen<CelebrationUnlockWindow>()));

        Request(game, "first_roses");
        Request(game, "fruit_stand");
        // The level comes last here and is still expected first: a celebration goes ahead of
        // dialogues that are waiting, and those keep the order of their requests.
        Game.Player.Progression.Set(9, 0);
        game.FollowGuidanceUntil(() => shown.Count == 3);

        Assert.Equal(["level", "first_roses", "fruit_stand"], shown);
    }

    [Fact]
    public void ALevelUpDuringADialogueIsCelebratedAfterItAndTheMusicReturns()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var volume = game.Channel(AudioSourceType.Bgm).Volume;
        Request(game, "first_roses");
        game.WaitFor<DialoguesWindow>();

        Game.Player.Progression.Set(9, 0);
        // Leaves the celebration time to break in on the open dialogue, which would disturb the
        // click-through below.
        game.Wait(3);
        // The first line has been on screen for a while, so the click-through may or may not
        // report it. Prepending it and dropping repeats makes both cases equal: for lines A, B, C,
        // a result of B, C and one of A, B, C both become A, B, C. This holds as long as no two
        // lines of the dialogue have the same text.
        Assert.Equal(LinesOf("first_roses"), game.ClickThroughDialogue().Prepend(LinesOf("first_roses")[0]).Distinct());

        Assert.Contains("Honey Latte", game.ClickThroughCelebration());
        // The volume is compared exactly, so it is given time to come all the way back.
        game.Wait(3);
        Assert.Equal(volume, game.Channel(AudioSourceType.Bgm).Volume);
    }

    [Fact]
    public void ADeliveryThatBringsBothThanksAndALevelShowsBothAndGivesTheMarketBack()
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            save.Rearm("Story_kessa_sunflowers_thanks");
            // One sunflower in the basket and one in the only order: the delivery can be made with
            // a single click.
            save.AddToBasket("sunflower1", 1);
            save.Player.Market.CurrentOrders.Clear();
            var order = save.AddOrder("Kessa", ("sunflower1", 1));
            (order.OrderId, order.IsSpecial, order.OrderType) = ("so_kessa_sunflowers", true, MarketOrderType.Special);
        }));
        var levels = Game.ConfigManager.Get<ExperienceConfig>();
        // Puts the player one point short of level 9. If level 8 took 500 points, the total at (9,
        // 0) less the total at (8, 1) would be 499, so a reward of a single point is enough to
        // level up.
        Game.Player.Progression.Set(8, (levels.TotalXp(new Progression(9, 0)) - levels.TotalXp(new Progression(8, 1)))!.Value);
        var volume = game.Channel(AudioSourceType.Bgm).Volume;
        game.OpenMarket();

        game.Click("Deliver");

        // The order of these two calls is part of the test: the celebration is clicked through
        // first, and the thanks follow it.
        Assert.Contains("Honey Latte", game.ClickThroughCelebration());
        Assert.Equal(LinesOf("kessa_sunflowers_thanks"), game.ClickThroughDialogue());
        game.Wait(3);
        Assert.Equal(volume, game.Channel(AudioSourceType.Bgm).Volume);
        Assert.True(game.IsOpen<TopBarWindow>());
        game.CloseMarket();
    }

    [Fact]
    public void OfSeveralRequestsDuringADialogueOnlyTheLastPlaysAndOneWithoutLinesJustEnds()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var finished = game.Record<DialogueFinishedMsg>();
        Request(game, "first_roses");
        game.WaitFor<DialoguesWindow>();
        // Both requests arrive while the first dialogue plays, and the later one replaces the
        // earlier, so "fruit_stand" never finishes. Requests sent before any dialogue has started
        // are all kept, as the level-up test shows.
        Request(game, "fruit_stand");
        Request(game, "wordless");

        game.ClickThroughDialogue();
        game.Wait(2);

        // The dialogue without lines still reports its end, so whoever waits for that message is
        // not left waiting.
        Assert.Equal(["first_roses", "wordless"], finished.Select(dialogue => dialogue.DialogueId));
        Assert.False(game.IsOpen<DialoguesWindow>());
    }

    /// <summary>
    /// With true, the window is already open and is clicked during the hold; with false, the hold
    /// ends right after the request. Both must lead to one start and a full set of lines.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADialogueHeldBackByADecorationIgnoresClicksAndStartsWhenTheAnimationIsOver(bool opensFirst)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var started = game.Record<DialogueStartMsg>();
        // The hold has to be in place before the request, or the dialogue could start at once.
        game.Send(new DecorationAnimStarted());
        Request(game, "first_roses");
        if (opensFirst)
        {
            game.WaitFor<DialoguesWindow>();
            game.Click(game.Stage.Canvas.Center);
            game.Wait(2);
            // The window may open during the hold, but the start message must wait, and the click
            // must not have used up a line.
            Assert.Empty(started);
        }

        game.Send(new DecorationAnimEnded());

        Assert.Equal(LinesOf("first_roses"), game.ClickThroughDialogue());
        Assert.Single(started);
    }

    [Fact]
    public void ALineThatAsksForAFadeFollowsIt()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Request(game, "kessa_wedding_thanks");
        game.WaitFor<NarrativeFadeWindow>();
        // Counted from the opening of the fade window: two and a half seconds later the line must
        // still be held back.
        game.Wait(2.5f);
        Assert.False(game.Shows("DialoguesWindow/Line"));

        Assert.Equal(LinesOf("kessa_wedding_thanks"), game.ClickThroughDialogue());
        Assert.False(game.IsOpen<NarrativeFadeWindow>());
    }

    [Fact]
    public void TavrosOrderTeachesTheBearWhichIsCelebratedAfterHisDialogue()
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock.With(save =>
        {
            save.SetLevel(18, xp: 300);
            save.Rearm("Story_tavro_bear_ask");
            save.Player.Market.CurrentOrders.Clear();
            // The order asks for the item whose recipe the dialogue teaches, and it is marked as
            // not yet seen, so opening the market is the first sight of it.
            var order = save.AddOrder("Tavro", ("teddybear", 1));
            (order.OrderId, order.IsSpecial, order.OrderType, order.WasSeen.Value) =
                ("so_tavro_bear", true, MarketOrderType.Special, false);
        }));

        game.Click(game.Find<MarketTabBarButton>());

        Assert.Equal(LinesOf("tavro_bear_ask"), game.ClickThroughDialogue());
        // The whole list is compared, so nothing else may be celebrated along with the bear; the
        // level-up tests only look for one entry among others.
        Assert.Equal(["Patchwork Bear"], game.ClickThroughCelebration());
        Assert.Contains("teddybear", Game.Player.HistoricalData.UnlockedRecipes);
    }

    [Fact]
    public void ARestoredBoardsBuildingIsRepairedAndThenTalkedAbout()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save =>
        {
            // Leaves the board one merge away from being restored: the two water1 merge at (3, 3),
            // right beside the single hidden item at (3, 2).
            save.Empty("nursery");
            save.Rearm("Restored_nursery");
            save.Board("nursery").Restored.Value = false;
            save.Put("water1", new GridPoint(3, 5));
            save.Put("water1", new GridPoint(3, 3));
            save.Put("water2", new GridPoint(3, 2)).Hidden.Value = true;
        }));
        var repairs = game.Record<RestorationAnimEnded>();
        game.OpenBoard("nursery");
        game.Drop(game.ItemAt(3, 5), game.ItemAt(3, 3));
        // Time enough for a dialogue to open over the board, which it must not do; it belongs to
        // the garden, after the repair.
        game.Wait(4);
        Assert.False(game.IsOpen<DialoguesWindow>());

        game.Click("BoardWindow/BackButton");
        // The repair animation plays before the dialogue, hence the long timeout.
        game.WaitFor<DialoguesWindow>(timeout: 20);

        // Checked as soon as the window is open, so the one repair must have ended before the talk
        // begins.
        Assert.Single(repairs);
        Assert.Equal(LinesOf("restored_nursery"), game.ClickThroughDialogue());
        game.Wait(1);
        game.OpenBoard("nursery");
        game.Restart();
        game.Wait(10);
        // After a restart nothing is left to guide the player through: neither the repair nor its
        // dialogue comes back.
        Assert.False(game.FollowGuidance());
    }

    [Fact]
    public void ABalloonAndItsWordsComeOnTimeAndTheWindowGoesAfterItsClosing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var finished = game.Record<DialogueFinishedMsg>();
        var balloon = StartSpeech(game, "tavro_perfume_thanks");
        var words = balloon.Descendants().OfType<Label>().First(label => label.Name == "Line");

        // Seconds after the start or the tap, and whether the balloon, and then its words, are shown by then.
        Expect(game, () => balloon.IsActiveInTree, (0.95f, false), (1.05f, true));
        // Each Expect counts from its own call. The one above ended at 1.05 s, so the words are
        // due between about 1.2 and 1.35 s after the start.
        Expect(game, () => words.IsActiveInTree, (0.15f, false), (0.3f, true));
        TapTwice(game);
        // The balloon shrinks and grows back on the change of line: still large at 0.1 s, almost
        // gone at 0.22 s and large again by 0.55 s.
        Expect(game, () => balloon.Scale.X < 0.2f, (0.1f, false), (0.22f, true), (0.55f, false));
        Expect(game, () => words.IsActiveInTree, (0.0f, true));
        TapTwice(game);
        Expect(game, () => words.IsActiveInTree, (0.1f, false), (0.2f, true));

        // Completes the words of the last line, so that the dialogue can be ended with its button.
        game.Click(game.Stage.Canvas.Center);
        game.Click(game.Find("DialoguesWindow/Continue"));
        // The finish message comes with the click, while the window itself stays for another 0.7
        // to 0.8 s.
        Assert.Single(finished);
        Expect(game, game.IsOpen<DialoguesWindow>, (0.7f, true), (0.8f, false));
    }

    [Fact]
    public void ASpeechBalloonGrowsOnlyForTheFirstLineEvenAfterAThought()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var speech = StartSpeech(game, "welcome");
        game.Wait(1.5f);

        TapTwice(game);
        // Too short for a balloon to grow, so one that started again from nothing would still be
        // below full size here.
        game.Wait(0.05f);

        Assert.Equal((true, 1f), (speech.IsActiveInTree, speech.Scale.X));
    }

    [Fact]
    public void ANewSpeakersBalloonShrinksAndGrowsWithItsArrowAndTheSameSpeakerGrowsItBackToFullSize()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var speech = StartSpeech(game, "tavro_perfume_thanks");
        var arrow = speech.Descendants().First(node => node.Name == "Arrow");
        game.Wait(1.5f);
        // The sign of X tells which side of the screen the balloon is on, and so which speaker it
        // belongs to.
        var tavrosSide = MathF.Sign(speech.X);

        var arrowScales = new List<(double At, float Scale)>();
        game.Scene.EachFrame(_ => arrowScales.Add((game.Stage.Time, arrow.Scale.X)));
        TapTwice(game);
        // Covers the shrinking and the growing, about half a second together, with some time to
        // spare.
        game.Wait(0.7f);

        // The arrow shrinks to nothing over a quarter of a second, and grows back over the next.
        var gone = arrowScales.IndexOf(arrowScales.MinBy(sample => sample.Scale));
        // Searches backwards from the smallest sample for the last full size, and the next line
        // searches forwards for the first. Scales of 1, 1, 0.5, 0.02, 0.6, 1 give index 3 as the
        // smallest, 1 as the start of the shrinking and 5 as the end of the growing.
        var shrinks = arrowScales[arrowScales.FindLastIndex(gone, sample => sample.Scale == 1)].At;
        var back = arrowScales[arrowScales.FindIndex(gone, sample => sample.Scale == 1)].At;
        Assert.True(arrowScales[gone].Scale < 0.05f);
        // The bounds sit around 0.25 s here and 0.5 s below, wide enough for the frames between
        // which the samples fall.
        Assert.InRange(arrowScales[gone].At - shrinks, 0.22, 0.29);
        Assert.InRange(back - shrinks, 0.47, 0.54);
        Assert.Equal(-tavrosSide, MathF.Sign(speech.X));

        // A balloon already at full size would show no growth, so it is made smaller by hand
        // before the same speaker's next line.
        speech.SetScale(0.5f);
        TapTwice(game);
        Expect(game, () => speech.Scale.X, (0.1f, scale => scale is > 0.5f and < 1), (0.3f, scale => scale == 1));
        Assert.Equal(-tavrosSide, MathF.Sign(speech.X));
    }

    [Fact]
    public void TheLettersComeFortyASecondEachGrowingFromNothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Request(game, "welcome");
        // The filter on IsActiveInTree makes the wait last until the words are really on screen,
        // and picks the label in use.
        var words = Await(game, () => Game.WindowsManager.Find<DialoguesWindow>()?.Descendants().OfType<Label>()
            .FirstOrDefault(label => label.Name == "Line" && label.IsActiveInTree));

        // Each 0.01 s, how many letters are shown and how far the newest has grown.
        var seen = new List<(int Shown, float Scale)>();
        for (var step = 0; step < 20; step++)
        {
            game.Step(0.01f);
            seen.Add((words.VisibleCharacters, words.LastCharacterScale));
        }

        // At 40 letters a second, 0.4 of a letter falls due with each step. The count may never
        // lag and may lead by at most 1.5: after the sixth step 2.4 letters are due, so exactly 3
        // must be shown.
        Assert.All(seen.Select((sample, step) => sample.Shown - (0.01f * (step + 1) * 40)), late => Assert.InRange(late, 0, 1.5f));
        Assert.Contains(seen, sample => sample.Scale is > 0 and < 0.9f);
        game.Click(game.Stage.Canvas.Center);
        // No step follows the click, so the whole line must be there, fully grown, at once.
        Assert.Equal((words.CharacterCount, 1f), (words.VisibleCharacters, words.LastCharacterScale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheMarketGetsABackdropOfItsOwnBehindTheDialogue(bool inMarket)
    {
        using var game = GameDriver.Start(MarketSaves.NothingInStock);
        if (inMarket)
        {
            game.OpenMarket();
        }

        Request(game, "welcome");
        // The node is in the window in both cases, so it is looked up by name alone, and only
        // whether it is shown depends on the market.
        var backdrop = Await(game, () => Game.WindowsManager.Find<DialoguesWindow>()?.Descendants().FirstOrDefault(node => node.Name == "MarketBackdrop"));
        Assert.Equal(inMarket, backdrop.IsActiveInTree);
    }

    /// <summary>Waits to each point of a timeline, counted from now, and checks what it says is shown there.</summary>
    private static void Expect(GameDriver game, Func<bool> isShown, params (float At, bool IsShown)[] timeline)
    {
        var start = game.Stage.Time;
        foreach (var (at, expected) in timeline)
        {
            // Waits only for what is left until this point, so a wait that runs over by part of a
            // frame does not add up along the timeline. The points must be in rising order.
            game.Wait(at - (float)(game.Stage.Time - start));
            Assert.True(expected == isShown(), $"{at} s");
        }
    }

    /// <summary>Waits to each point of a timeline, counted from now, and checks the value there.</summary>
    private static void Expect(GameDriver game, Func<float> value, params (float At, Func<float, bool> Holds)[] timeline)
    {
        var start = game.Stage.Time;
        foreach (var (at, holds) in timeline)
        {
            game.Wait(at - (float)(game.Stage.Time - start));
            // The value is read a second time for the message, whether or not the check holds, so
            // the function must only read.
            Assert.True(holds(value()), $"{value()} at {at} s");
        }
    }

    // The first tap completes the words of the line, the second goes on to the next.
    private static void TapTwice(GameDriver game)
    {
        game.Click(game.Stage.Canvas.Center);
        game.Click(game.Stage.Canvas.Center);
    }

    /// <summary>
    /// Polls until the search finds something, then searches once more for the result, so the
    /// search must be repeatable and free of effects.
    /// </summary>
    private static T Await<T>(GameDriver game, Func<T?> find)
        where T : class
    {
        game.WaitUntil(() => find() is not null);
        return find()!;
    }

    /// <summary>Asks for a dialogue and gives its speech balloon as the dialogue starts.</summary>
    private static DialogueBalloon StartSpeech(GameDriver game, string dialogueId)
    {
        // Recorded before the request so that the start cannot be missed. The balloon is found by
        // name whether or not it is shown yet, which lets callers time its appearance from here.
        var started = game.Record<DialogueStartMsg>();
        Request(game, dialogueId);
        game.WaitUntil(() => started.Count == 1);
        return Game.WindowsManager.Find<DialoguesWindow>()!.Descendants().OfType<DialogueBalloon>().First(shown => shown.Name == "speech");
    }

    /// <summary>
    /// Goes through the game's messages and does not open the window directly, so waiting,
    /// replacing and holding back are part of what is tested.
    /// </summary>
    private static void Request(GameDriver game, string dialogueId) => game.Send(new TriggerDialogueMsg(dialogueId, TriggerType.None, ""));

    /// <summary>
    /// Keeps the order of the configuration and takes each text as a Label's plain text, to match
    /// what is read from the screen. Needs a started game; an id without lines gives an empty list.
    /// </summary>
    private static List<string> LinesOf(string dialogueId) =>
    [
        .. Game.ConfigManager.Get<DialoguesConfig>().Dialogues.Where(line => line.DialogueId == dialogueId)
            .Select(line => new Label(Texts.Get(line.LineKey)).PlainText),
    ];
}
