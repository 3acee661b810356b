/*
 * Checks the life of nodes and of the work they start: callback order, changes made during a
 * callback, coordinates, routines, timers, awaited tasks and the replacing of a scene. The tests
 * drive an empty stage frame by frame through _stage, and what happens is noted in _calls, which
 * Probe nodes fill from their lifecycle callbacks. The order of that list is then the thing
 * compared. Tests that need the stage's synchronization context run one Step before they await or
 * post.
 */
namespace Verdimere.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Creation and enabling go from parent to child, but destruction ends with the parent. The
    /// hidden node is created and destroyed without an enable, start, update or disable in between.
    /// Start and update alternate node by node, whereas the late updates wait until both nodes have
    /// been updated.
    /// </summary>
    [Fact]
    public void A_subtree_is_created_whole_then_enabled_and_starts_before_its_first_update()
    {
        var parent = new Probe("a", _calls);
        parent.Add(new Probe("b", _calls));
        parent.Add(new Probe("off", _calls).Hidden());

        _stage.Scene.Add(parent);
        _stage.Step();
        parent.Destroy();

        Assert.Equal(
            "a create, b create, off create, a enable, b enable, a start, a update, b start, b update, a late, b late, " +
            "a disable, b disable, b destroy, off destroy, a destroy",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_callback_may_destroy_add_and_throw_without_disturbing_the_others()
    {
        var first = _stage.Scene.Add(new Probe("first", _calls));
        var doomed = _stage.Scene.Add(new Probe("doomed", _calls));
        _stage.Scene.Add(new Probe("last", _calls));
        // The throw comes last, so the destruction and the addition have already happened when the
        // frame has to recover. The doomed node loses its turn in this same frame, and the new one
        // gets neither update nor late update until a later frame.
        first.Updated = () =>
        {
            doomed.Destroy();
            _stage.Scene.Add(new Probe("new", _calls));
            throw new InvalidOperationException("a bad frame");
        };
        _stage.ExpectError("a bad frame");

        _stage.Step();

        Assert.Equal(["first update", "last update"], _calls.Where(call => call.EndsWith("update")));
        Assert.DoesNotContain("new late", _calls);
    }

    /// <summary>
    /// The bar is 1080 less two margins of 40 wide, so its right edge is at 1040 and the child sits
    /// at 1030, halfway up at 1820. The child's point (10, 0) is scaled to (-20, 0), turned by 90
    /// degrees to (0, -20), and lands on (1030, 1800). Rounding removes the small error of the
    /// rotation.
    /// </summary>
    [Fact]
    public void Points_convert_through_anchors_pivot_rotation_and_a_mirrored_scale()
    {
        var bar = _stage.Scene.Add(new Node().Across(Anchor.Top, 200, margin: 40));
        var child = bar.Add(new Node { Rotation = 90, Scale = new Vector2(-2, 1) }.Docked(Anchor.Right, -10, 0).Sized(100, 50));

        Assert.Equal(new Rect(new Vector2(40, 1720), new Vector2(1040, 1920)), bar.CanvasBounds);
        Assert.Equal(new Vector2(1030, 1800), Vector2.Round(child.ToCanvas(new Vector2(10, 0))));
        Assert.Equal(new Vector2(10, 0), Vector2.Round(child.ToLocal(new Vector2(1030, 1800))));

        // A new parent must not move the node on the canvas, although its anchoring parent is now
        // another one.
        child.MoveUnder(_stage.Scene);
        Assert.Equal(new Vector2(1030, 1820), child.CanvasPosition);
    }

    /// <summary>
    /// The routine counts 1 at its start, 2 after half a second and 3 after one second, then ends
    /// with the disabling. The timer beats once while the node is active and once while it is not,
    /// and the destruction prevents a third beat.
    /// </summary>
    [Fact]
    public void Disabling_ends_routines_and_leaves_timers_while_destroying_ends_both()
    {
        var node = _stage.Scene.Add(new Node());
        var (steps, beats) = (0, 0);
        node.StartRoutine(Count());
        node.Every(1, () => beats++);

        _stage.Wait(1);
        node.Active = false;
        _stage.Wait(1);
        node.Destroy();
        _stage.Wait(1);

        Assert.Equal((3, 2), (steps, beats));

        IEnumerable<Wait> Count()
        {
            for (steps = 1; ; steps++)
            {
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_chain_of_answers_goes_on_in_the_frame_that_the_first_came_in()
    {
        _stage.Step();
        // RunContinuationsAsynchronously keeps SetResult from running the awaiting code inside the
        // call, which is why the list is still empty before the Step.
        var first = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var second = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Hear(first.Task, "first", then: second);
        _ = Hear(second.Task, "second", then: null);

        first.SetResult();
        Assert.Empty(_calls);
        _stage.Step();

        Assert.Equal(["first", "second"], _calls);

        async Task Hear(Task answer, string name, TaskCompletionSource? then)
        {
            // Resuming the first waiter answers the second, so the second continuation is posted
            // while the frame is already working through its posts. It still has to run in that
            // frame.
            await answer;
            _calls.Add(name);
            then?.SetResult();
        }
    }

    [Fact]
    public void What_keeps_posting_itself_holds_up_no_frame_and_goes_on_in_the_next()
    {
        _stage.Step();
        var context = SynchronizationContext.Current!;
        var runs = 0;
        context.Post(Again, null);

        _stage.Step();
        var inOneFrame = runs;
        _stage.Step();

        // More than one run shows that a frame also takes posts made during it. The upper bound of
        // runs - 1 shows that the next frame went on with the rest.
        Assert.InRange(inOneFrame, 2, runs - 1);

        void Again(object? state)
        {
            runs++;
            context.Post(Again, null);
        }
    }

    [Fact]
    public void Nothing_that_a_scene_started_fires_once_it_is_replaced()
    {
        _stage.Step();
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The token is taken before Load, since _stage.Scene would afterwards lead to the new
        // scene.
        var lifetime = _stage.Scene.Lifetime;
        _stage.Scene.Delay(1, () => _calls.Add("delay"));
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => _calls.Add("stream"));
        Observable.TimerFrame(5).Subscribe(_ => _calls.Add("frames"));
        _ = Await();
        _stage.Stage.Mixer.Channels[0].Play(StageDriver.Content.FindSound("bgm")!, loop: true);

        _stage.Stage.Load(new Scene());
        _stage.Step();
        // The answer arrives after the replacement, so the old scene's continuation must be
        // dropped rather than run late. Two seconds then outlast both one-second timers and the
        // five frames.
        answer.SetResult();
        _stage.Wait(2);

        Assert.Empty(_calls);
        Assert.True(lifetime.IsCancellationRequested);
        Assert.False(_stage.Stage.Mixer.Channels[0].IsPlaying);

        async Task Await()
        {
            await answer.Task;
            _calls.Add("await");
        }
    }

    private sealed class Probe(string name, List<string> calls) : Node(name)
    {
        public Action? Updated { get; set; }

        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnUpdate(float deltaTime)
        {
            // The call is noted before Updated runs, so an update that throws is still on the
            // list.
            calls.Add($"{Name} update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate(float deltaTime) => calls.Add($"{Name} late");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
