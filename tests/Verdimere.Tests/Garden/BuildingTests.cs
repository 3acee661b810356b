/*
 * Plays the garden's buildings from saved games: when they can be used, how they answer taps and
 * requests, and how their glow, repair, area colour, hint and pointing hand behave. Each test
 * starts its own GameDriver, which it disposes at the end, then taps, sends messages or changes
 * the player's state and lets game time pass with Wait. Results are read from the scene, from the
 * global Game state, or from lists filled by Record, which has to be called before the action
 * whose messages it should catch. Timed behaviour is bracketed by one check shortly before the
 * expected moment and one shortly after it.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void EveryPlotBoardAndDecorationOfTheSheetsStandsInTheGardenWithinReach()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        WorldNode[] things =
        [
            .. Game.ConfigManager.Get<PlotsConfig>().Plots.Select(row => game.Plot(row.PlotId)),
            .. Game.ConfigManager.Get<BoardsConfig>().Boards.Select(row => game.Building(row.BoardId)),
            .. Game.ConfigManager.Get<DecorationsConfig>().Decorations.Select(row => game.Decoration(row.DecorationId)),
        ];

        foreach (var thing in things.OrderBy(thing => thing.WorldPosition.X))
        {
            // Each thing is judged from the page nearest to it, because from another page it may
            // be off screen.
            game.ShowPage(Game.GardenPageProvider.FindClosestPage(thing.WorldPosition).Page);
            Assert.True(Game.GardenCamera.Sees(thing.WorldPosition) && game.CanReach(thing), $"{thing} is out of reach");
        }
    }

    [Theory]
    [InlineData(PoEType.tool_shed, 1, false, false)]
    [InlineData(PoEType.tool_shed, 20, false, true)]
    [InlineData(PoEType.tool_shed, 20, true, false)]
    [InlineData(PoEType.Market, 1, false, true)]
    [InlineData(PoEType.Market, 20, true, false)]
    public void ABuildingIsUsableWhileUnlockedAndFromItsBoardsLevel(PoEType type, int level, bool isLocked, bool isUsable)
    {
        // The level goes into the save before the start, while the lock is set on the running
        // game. Unlocked at level 1, the shed is still unusable and the Market is not; a lock
        // overrules even level 20.
        using var game = GameDriver.Start(Saves.AfterTutorial.With(save => save.SetLevel(level)));
        PoEHelper.Find(type).Lock.Value = isLocked;

        Assert.Equal(isUsable, PoEHelper.IsUsable(type));
    }

    [Fact]
    public void ABuildingOpensItsBoardUnlessItsLevelIsMissingOrTapsAreOff()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);

        game.Tap(game.Building("fruits"));
        Assert.True(game.ShowsText(Texts.Format("board_locked_level", 11)));

        game.Send(new SetClickableGOInteractionMsg(false));
        game.Tap(game.Building("sundry"));
        // Without this second, the check would pass merely because a board had not had time to
        // open.
        game.Wait(1);
        Assert.True(game.IsOpen<GardenWindow>());

        game.Send(new SetClickableGOInteractionMsg(true));
        game.Tap(game.Building("sundry"));
        game.WaitFor<BoardWindow>();
        Assert.Equal("sundry", Game.Boards.CurrentBoardTypeId.Value);
        // A building covered by the board window counts as out of view, even though the camera has
        // not left the garden for another page.
        Assert.False(game.Building("sundry").InView.CurrentValue);
    }

    [Fact]
    public void ARefusedTapNeitherMovesNorBouncesAndAPlainRequestOpensWithoutEitherAndStillNotifies()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var (moves, sounds) = (game.Record<MoveCameraMsg>(), game.Record<PlaySfxMsg>());
        var building = game.Building("fruits");
        // Read before the tap, so that a bounce under way 0.1 seconds later would show as a
        // difference.
        var scale = building.Scale;

        game.Tap(building);
        game.Wait(0.1f);
        Assert.Equal((0, scale), (moves.Count, building.Scale));

        var notices = 0;
        using var following = Game.Boards.CurrentBoardTypeId.Subscribe(_ => notices++);
        game.Send(new RequestOpenBoardMsg("sundry"));
        game.Send(new RequestOpenBoardMsg("sundry"));

        // Subscribing reports the current value once and each request adds one, 1 + 2 = 3, so
        // setting the board that is already current must still notify.
        Assert.Equal((3, "sundry"), (notices, Game.Boards.CurrentBoardTypeId.Value));
        Assert.Empty(moves);
        Assert.DoesNotContain(sounds, sound => sound.AudioClip == AudioClipType.tap);
    }

    [Fact]
    public void ALockedPointOfEntryRefusesWithItsOwnTextAndDoesNotGlow()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var nursery = game.Building("nursery");
        Assert.Equal(1, Assert.Single(nursery.Shown<GlowController>()).Opacity);

        // The key is swapped before the tap, so finding this text proves that the refusal reads
        // the point of entry's own key.
        PoEHelper.Find(PoEType.nursery).WrongWayFloaterKey = "floating_msg_coming_soon";
        PoEHelper.Find(PoEType.nursery).Lock.Value = true;
        game.Tap(nursery);

        Assert.True(game.ShowsText(Texts.Get("floating_msg_coming_soon")));
        Assert.Empty(nursery.Shown<GlowController>());
    }

    [Fact]
    public void AGlowThatPulsesPausesWhereItStandsWhileItsBuildingIsLockedAndStartsOverFromDarkOnceOpen()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.ShowPage(Game.GardenPageProvider.FindClosestPage(game.Find<OpenMarketWindow>().WorldPosition).Page);
        var glow = game.Find<OpenMarketWindow>().Shown<GlowController>().Single();
        // The pulse has to be clearly above dark before the lock, or a pause could not be told
        // from a restart at 0.
        game.WaitUntil(() => glow.Opacity > 0.3f);

        PoEHelper.Find(PoEType.Market).Lock.Value = true;
        var paused = glow.Opacity;
        game.Wait(0.7f);
        Assert.Equal(paused, glow.Opacity);

        PoEHelper.Find(PoEType.Market).Lock.Value = false;
        Assert.Equal(0, glow.Opacity);
        game.Wait(0.25f);
        // After a quarter of a second the opacity must have left 0 again, which shows that the
        // pulse is running and not merely reset.
        Assert.InRange(glow.Opacity, 0.01f, 0.8f);
    }

    [Fact]
    public void ARepairSwapsOnlyThatBuildingsLookAndEndsAfterFiveSeconds()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var ended = game.Record<RestorationAnimEnded>();

        game.Send(new RestorationAnimStarted(PoEType.nursery));
        // Checks at 4.8 and 5.2 seconds enclose the five seconds of the repair.
        game.Wait(4.8f);
        Assert.Empty(ended);
        game.Wait(0.4f);

        Assert.Single(ended);
        Assert.Equal((true, false), (IsRepaired("nursery"), IsRepaired("tool_shed")));

        bool IsRepaired(string board) => game.Building(board).Shown<RestorePoeAnimationHandler>().Single().IsRepaired;
    }

    [Fact]
    public void AnAreaTurnsGreenWhenThePlayerReachesItsLevelAndSeesIt()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (shed, flowers, sundry) = (Area("tool_shed"), Area("flowers"), Area("sundry"));
        // A transition of 1 is a green area and 0.1 one that is still waiting; the nursery is
        // green from the start.
        Assert.Equal((1, 0.1f), (Area("nursery").Transition, shed.Transition));

        // The difference to the saved level brings the player to exactly 3, where the shed turns
        // green and the flowers, due at 4, do not.
        game.GainLevels(3 - Game.Player.Progression.Level);
        game.Wait(5);
        Assert.Equal((1, 0.1f), (shed.Transition, flowers.Transition));

        game.GainLevels(1);
        // Reaching the level is half of the condition; the page is turned as well so that the area
        // is seen.
        game.ShowPage(GardenPage.Flowers);
        game.Wait(5);
        Assert.Equal((1, 0.1f), (flowers.Transition, sundry.Transition));

        // A level-up that passes over the area's level leaves it to the next start.
        game.GainLevels(3);
        game.Wait(5);
        Assert.Equal(0.1f, sundry.Transition);
        game.Restart();
        // The area is looked up again, because the sundry variable still refers to the view found
        // before the restart.
        Assert.Equal(1, Area("sundry").Transition);

        AreaView Area(string board) => (AreaView)game.Find($"{board}Area");
    }

    [Fact]
    public void AHintSitsOnItsBuildingAndFloatsAndPulsesWhileThatIsOffScreen()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        // Stocks everything the first order asks for before the hint is requested.
        foreach (var product in Game.Player.Market.CurrentOrders[0].Resources)
        {
            InventoryHelper.AddToInventory(Game.Player.Inventory, product.TypeId, product.Amount.Value);
        }

        game.ShowPage(GardenPage.Market);
        game.Send(new ShowStaticHintMsg());
        game.ShowPage(GardenPage.Nursery);
        var hint = game.Find<HintMarketView>();
        // A scale above 1.1 can only come from the pulse, so this waits until the button is both
        // shown and moving.
        game.WaitUntil(() => hint.HintButton.IsShown && hint.HintButton.Scale.X > 1.1f);
        Assert.Equal(1, hint.HintButton.PressedScale);

        game.ShowPage(GardenPage.Market);
        // The two hints take turns: the one on the building is used while it is in view, the
        // floating button while it is not.
        Assert.Equal((true, false), (hint.HintStatic.InView.CurrentValue, hint.HintButton.IsShown));

        game.Send(new HideStaticHintMsg());
        game.Wait(1);
        Assert.Equal((false, false), (hint.HintStatic.Active, hint.HintButton.IsShown));
        game.Send(new ShowStaticHintMsg());
        Assert.True(hint.HintStatic.Active);
    }

    [Fact]
    public void TheHandPointsAtTheNamedBuildingAfterItsDelay()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The first message names a target that does not exist; it may log this error but must not
        // keep the second message from working.
        game.ExpectError("Could not set hand on object PlantView. It was not found");

        game.Send(new SetGardenHandViewStateMsg(true, typeof(PlantView)));
        game.Send(new SetGardenHandViewStateMsg(true, typeof(OpenBoard), "tool_shed", ActivationDelay: 1.5f));
        game.Wait(1.4f);
        // At 1.4 seconds the delay of 1.5 has not yet run out.
        Assert.False(game.Shows("GardenHand"));

        Assert.True(game.Building("tool_shed").CanvasBounds.Contains(game.Find("GardenHand").CanvasPosition));
        game.Send(new SetGardenHandViewStateMsg(false));
        Assert.False(game.Shows("GardenHand"));
    }
    [Fact]
    public void OnlyANewOrderAndLaterChangesOfSeenFlagsAnnounceThemselves()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var seen = game.Record<MarketSlotSeenMsg>();
        var orders = Game.Player.Market.CurrentOrders;
        var (first, added) = (orders[0], new OrderData { Id = orders.Max(order => order.Id) + 1 });

        orders.Add(added);
        Assert.Single(seen);
        // Negating the flag guarantees a change whatever the save holds.
        first.WasSeen.Value = !first.WasSeen.Value;
        Assert.Equal(2, seen.Count);
        // Once an order is removed, its flag must no longer be listened to, so the count stays at
        // 2.
        orders.Remove(added);
        added.WasSeen.Value = !added.WasSeen.Value;
        Assert.Equal(2, seen.Count);
    }
}
