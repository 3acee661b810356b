/*
 * Checks how the engine's 3D world meets the flat canvas: projection, scaling by distance, pointer
 * order, and reports of entering or leaving the view. xUnit builds a new instance for each test,
 * so each gets its own stage and a world whose camera stands at (0, 10, 10). Tests place nodes
 * with Stand, change the camera or a node, and read the result from the canvas or the pointer.
 */
namespace Verdimere.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly StageDriver _driver = StageDriver.Empty();
    private readonly World _world;

    public WorldTests() => _world = _driver.Scene.Add(new World(new Camera { WorldPosition = new Vector3(0, 10, 10) }));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheCameraLooksDownAtItsTargetWithMinusXOnTheRight()
    {
        var camera = _world.Camera;

        Assert.Equal(_driver.Stage.Canvas.Center, camera.WorldToScreen(Vector3.Zero));
        // The point is further away than the target, so viewport Y grows upwards; (0, 20, 20) lies
        // behind the camera on its line of sight.
        Assert.True(camera.WorldToViewport(new Vector3(-1, 0, -1)) is { X: > 0.5f, Y: > 0.5f, Z: > 0 });
        Assert.False(camera.Sees(new Vector3(0, 20, 20)));

        var viewport = new Vector2(0.2f, 0.9f);
        var seen = camera.WorldToViewport(camera.ViewportToGround(viewport)!.Value);
        Assert.True(Vector2.Distance(viewport, new Vector2(seen.X, seen.Y)) < 1e-4f);
    }

    [Fact]
    public void ANodeFollowsItsCarrierAndIsTwiceAsLargeAtHalfTheDistance()
    {
        var carried = Stand(new Vector3(1, 0, 0)).Add(new WorldNode { Offset = new Vector3(-1, 0, 0) }.Sized(100));
        Assert.Equal(100, carried.CanvasBounds.Width, 0.01f);

        // Halving the position keeps the line of sight and halves the distance, so a width of 100
        // becomes 200.
        _world.Camera.WorldPosition /= 2;

        Assert.Equal(200, carried.CanvasBounds.Width, 0.01f);
        Assert.Equal(_driver.Stage.Canvas.Center, carried.CanvasPosition);
    }

    [Fact]
    public void ThePointerGoesToTheInterfaceThenToOverlaysThenToTheNearest()
    {
        var bubble = Stand(new Vector3(0, 0, -0.4f));
        bubble.Layer = WorldLayer.Overlay;
        var near = Stand(new Vector3(0, 0, 0.3f));
        // As a child of near, far stands at z 0.3 - 0.5 = -0.2: behind near, yet ahead of bubble
        // at -0.4, which wins by its layer alone.
        var far = near.Add(Stand(new Vector3(0, 0, -0.5f)));
        var button = _driver.Scene.Add(new Button().Sized(400));

        foreach (var expected in (Node[])[button, bubble, near])
        {
            Assert.Same(expected, Hit());
            expected.BlocksPointer = false;
        }

        Assert.Same(far, Hit());
        _world.Camera.Active = false;
        Assert.Null(Hit());

        Node? Hit() => _driver.Stage.Pointer.NodeAt(_driver.Stage.Canvas.Center + new Vector2(0, 80));
    }

    [Fact]
    public void ANodeHearsWhenItEntersAndLeavesTheView()
    {
        var node = Stand(new Vector3(6, 0, 0));
        node.SetScale(0);
        List<bool> heard = [];
        using var listening = node.InView.Subscribe(heard.Add);

        // The first change does nothing on purpose: subscribing and one idle step may together
        // yield just a single false.
        Action[] changes =
        [
            () => { },
            () => _world.Camera.WorldPosition += new Vector3(2, 0, 0),
            () => _world.Camera.Active = false,
            () => _world.Camera.Active = true,
            () => node.Active = false,
        ];
        foreach (var change in changes)
        {
            change();
            _driver.Step();
        }

        Assert.Equal([false, true, false, true, false], heard);
    }

    private WorldNode Stand(Vector3 position) => _world.Add(new WorldNode { Offset = position, BlocksPointer = true }.Sized(200));
}
