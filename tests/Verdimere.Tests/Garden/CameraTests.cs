/*
 * Drives the garden camera with drags, clicks, messages and direct moves, and checks on which page
 * it comes to rest. The constructor-time field starts a fresh game for each test, and Dispose ends
 * it. The camera is read through the static Game state, so it exists only while that game runs.
 * Drags begin at Lawn unless the starting point itself is being tested. Recorded CameraSnappedMsg
 * messages tell a landing after a drag from a move ordered by code, which sends none.
 */
using Verdimere.Garden;

namespace Verdimere.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Lawn = new(540, 1050);

    private readonly GameDriver _game = GameDriver.Start(Saves.AfterTutorial);

    private static DraggableCamera Camera => Game.GardenCamera;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-35, 1, GardenPage.Nursery)]
    [InlineData(-150, 40, GardenPage.Nursery)]
    [InlineData(-150, 4, GardenPage.Flowers)]
    [InlineData(150, 4, GardenPage.Market)]
    [InlineData(-350, 90, GardenPage.Flowers)]
    [InlineData(-900, 4, GardenPage.Flowers)]
    public void AQuickOrLongDragTurnsOnePageAndAnyOtherFallsBack(float distance, int frames, GardenPage expected)
    {
        // Distance and speed both count: -35 in one frame is too short and -150 in 40 frames too
        // slow, but -150 in 4 frames turns the page and so does a slow -350. Even -900 turns only
        // one. Falling back also reports one landing.
        var landings = _game.Record<CameraSnappedMsg>();

        _game.Drag(Lawn, Lawn + new Vector2(distance, 0), frames);
        _game.Wait(3);

        Assert.Equal(expected.CameraPosition, Camera.WorldPosition);
        Assert.Single(landings);
    }

    [Fact]
    public void TheGardenEndsAtItsLastPageAndCanBePlayedInAResizedWindow()
    {
        _game.ShowPage(GardenPage.Veggies);
        _game.Press(Lawn);
        _game.MoveTo(Lawn - new Vector2(5000, 0));
        // The camera's X falls towards the later pages, so a positive difference is the overshoot:
        // the last page gives way a little, but by no more than 2 units, and springs back on
        // release.
        Assert.InRange(GardenPage.Veggies.CameraPosition.X - Camera.WorldPosition.X, 0.5f, 2);
        _game.Release();
        _game.Wait(2);
        Assert.Equal(GardenPage.Veggies.CameraPosition, Camera.WorldPosition);

        _game.Resize(1400, 700);
        _game.ShowPage(GardenPage.Market);
        _game.Tap(_game.Building("nursery"));

        _game.WaitFor<Board.BoardWindow>();
    }

    [Fact]
    public void WhereAPressBeginsDecidesWhetherItDragsTheGarden()
    {
        var bar = _game.Find("Herbarium").CanvasCenter;

        _game.Drag(bar, Lawn + new Vector2(400, 0));
        Assert.Equal(GardenPage.Nursery.CameraPosition, Camera.WorldPosition);

        // The reverse of the drag above: a press on the lawn owns the drag to its end, even when
        // released over the bar.
        _game.Drag(Lawn, bar);
        _game.Wait(2);
        Assert.Equal(GardenPage.Flowers.CameraPosition, Camera.WorldPosition);
    }

    [Fact]
    public void MinimisingEndsADragAndTheLongFrameAfterItStillReportsTheLanding()
    {
        var landings = _game.Record<CameraSnappedMsg>();
        _game.Press(Lawn);
        _game.MoveTo(Lawn + new Vector2(400, 0));

        _game.Minimise(TimeSpan.FromSeconds(20));
        _game.Step(5);
        // If the drag had outlived the minimising, this movement would pull the camera away from
        // the Market page.
        _game.MoveTo(Lawn);

        Assert.Equal(GardenPage.Market.CameraPosition, Camera.WorldPosition);
        Assert.Single(landings);
    }

    [Fact]
    public void AClickDuringAMoveDoesNotSendTheCameraBack()
    {
        var landings = _game.Record<CameraSnappedMsg>();
        Camera.MoveCamera(GardenPage.Veggies, 1, force: false);
        _game.Step();

        _game.Click(new Vector2(540, 300));
        _game.Wait(3);

        Assert.Equal(GardenPage.Veggies.CameraPosition, Camera.WorldPosition);
        Assert.Empty(landings);
    }

    [Fact]
    public void EitherBlockHoldsTheCameraAgainstAllButAForcedMove()
    {
        _game.Send(new BlockCameraMsg(true));
        _game.Send(new BlockCameraMarketLayerMsg(true));
        // Lifts one block only; the market layer's block must hold by itself, which shows that the
        // two are kept apart.
        _game.Send(new BlockCameraMsg(false));

        _game.Drag(Lawn, Lawn - new Vector2(400, 0));
        Assert.Null(Camera.MoveCamera(GardenPage.Fruits, 1, force: false));
        Assert.Equal(GardenPage.Nursery.CameraPosition, Camera.WorldPosition);

        var hasArrived = false;
        Camera.MoveCamera(GardenPage.Fruits, 1, force: true)!.OnComplete(() => hasArrived = true);
        // A second forced move finishes the first at once, callback included, so the camera stands
        // at Fruits with no time having passed.
        Camera.MoveCamera(GardenPage.Market, 1, force: true);
        Assert.True(hasArrived);
        Assert.Equal(GardenPage.Fruits.CameraPosition, Camera.WorldPosition);
    }

    [Fact]
    public void EveryRequestForACloseUpIsAnsweredEvenIfIgnoredOrCutShort()
    {
        var (zoomedIn, zoomedOut) = (_game.Record<ZoomInCameraTargetCompleteMsg>(), _game.Record<ZoomOutCameraTargetCompleteMsg>());
        var (nursery, shed) = (Target(PoEType.nursery), Target(PoEType.tool_shed));

        _game.Send(new SetCameraTargetMsg(nursery));
        _game.Wait(1.1f);
        // The shed is requested while the nursery is in close-up: the camera stays, but the
        // request is still answered, which makes the count 2.
        _game.Send(new SetCameraTargetMsg(shed));
        _game.Drag(Lawn, Lawn - new Vector2(400, 0));
        _game.Wait(1.1f);
        Assert.Equal((2, nursery.GetPosition()), (zoomedIn.Count, Camera.WorldPosition));

        _game.Send(new StopCameraFocusMsg());
        _game.Wait(1.1f);
        _game.Send(new SetCameraTargetMsg(shed));
        _game.Wait(0.3f);
        // Stops the zoom after 0.3 seconds, well before it would end; it must still send its
        // zoom-in answer as well as the zoom-out one.
        _game.Send(new StopCameraFocusMsg());
        _game.Wait(2);

        Assert.Equal((3, 2), (zoomedIn.Count, zoomedOut.Count));
        Assert.Equal(GardenPage.Nursery.CameraPosition, Camera.WorldPosition);

        CameraFocusTarget Target(PoEType board) => ((PoEBoardProviderView)_game.Site(board)).GetFocusTarget();
    }

    [Fact]
    public void AFreeMoveBringsAPlaceToTheMiddleOfTheScreen()
    {
        var place = _game.Plot(3).WorldPosition;

        // Complete jumps to the end of the move, so the position can be checked without waiting.
        CameraHelper.MoveTo(CameraType.Garden, place, 1, speedBased: false).Complete();

        Assert.True(Vector2.Distance(_game.Stage.Canvas.Center, Camera.WorldToScreen(place)) < 0.1f);
    }
}
