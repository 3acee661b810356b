namespace Verdimere.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Empty();
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests() => _node = _stage.Scene.Add(new Node());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToList();
        Assert.Equal((0, 1), (values[0], values[^1]));
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.05f, 0.05f));
    });

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        Move(200).SetDelay(1);
        _stage.Step(0.5f);
        _node.X = 100;
        _stage.Step(1);

        Assert.Equal(150, _node.X);
    }

    [Fact]
    public void A_frame_of_ten_seconds_ends_everything_at_its_end_and_skips_no_callback()
    {
        _node.Sequence()
            .Append(Move(100).SetEase(Ease.OutBack)).Join(_node.PunchScale(0.5f, 1)).AppendCallback(Note("first"))
            .AppendInterval(1).Append(_node.MoveBy(new Vector2(50, 0), 1)).InsertCallback(1.5f, Note("second"))
            .OnComplete(Note("done"));

        _stage.Step(10);

        Assert.Equal((150, Vector2.One), (_node.X, _node.Scale));
        Assert.Equal(["first", "second", "done"], _calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.25f, 25, 2)]
    [InlineData(LoopType.Restart, 7f, 100, 3)]
    [InlineData(LoopType.Yoyo, 2.25f, 175, 1)]
    [InlineData(LoopType.Yoyo, 3.5f, 50, 1)]
    [InlineData(LoopType.Yoyo, 4.5f, 50, 2)]
    public void A_sequence_loops(LoopType type, float time, float expected, int callbacks)
    {
        var peak = type == LoopType.Yoyo ? 200 : 100;
        _node.Sequence().AppendInterval(0.1f).InsertCallback(0.1f, Note("pass")).Insert(0, Move(100)).Append(Move(peak)).SetLoops(3, type);

        for (var step = 0; step < time * 4; step++)
        {
            _stage.Step(0.25f);
        }

        Assert.Equal(expected, _node.X, 0.01f);
        Assert.Equal(callbacks, _calls.Count);
    }

    [Fact]
    public void A_tween_can_be_paused_rewound_completed_played_backwards_and_killed()
    {
        var tween = Move(100).OnComplete(Note("done")).OnRewind(Note("back"));
        _stage.Step(0.5f);
        tween.Pause();
        _stage.Step(1);
        Assert.Equal(50, _node.X);

        tween.Rewind();
        Assert.Equal(0, _node.X);

        tween.Complete();
        tween.Complete();
        Assert.Equal(100, _node.X);

        tween.PlayBackwards();
        _stage.Step(2);
        Assert.Equal(0, _node.X);

        tween.Kill();
        tween.Restart();
        _stage.Step(2);
        Assert.Equal(0, _node.X);
        Assert.Equal(["done", "back"], _calls);
    }

    [Fact]
    public void A_callback_may_kill_or_restart_its_own_sequence()
    {
        var killed = _node.Sequence();
        killed.AppendInterval(1).AppendCallback(killed.Kill).Append(Move(100)).OnComplete(Note("killed"));
        var again = _node.Sequence().AppendInterval(1).AppendCallback(Note("again"));
        again.OnComplete(again.Restart);

        _stage.Step(5);
        _stage.Step(5);

        Assert.Equal(0, _node.X);
        Assert.Equal(["again", "again"], _calls);
    }

    [Fact]
    public void Punches_that_overlap_leave_the_scale_as_it_was()
    {
        _node.PunchScale(0.5f, 1, vibrato: 2);
        _stage.Wait(0.2f);
        Assert.True(_node.Scale.X > 1.3f);
        _node.PunchScale(0.5f, 1);
        _stage.Wait(2);

        Assert.Equal(Vector2.One, _node.Scale);
    }

    [Fact]
    public void A_path_and_a_clip_pass_through_their_points()
    {
        _node.MoveAlong([new Vector2(100, 100), new Vector2(200, 0)], 2).SetEase(Ease.Linear);
        new Clip().Track(value => _node.Rotation = value, (0, 10), (1, 30), (2, 0)).Event(1.5f, Note("event")).PlayOn(_node);

        _stage.Step(1);
        Assert.Equal((new Vector2(100, 100), 30, 0), (_node.Position, _node.Rotation, _calls.Count));
        _stage.Step(1);
        Assert.Equal((new Vector2(200, 0), 0, 1), (_node.Position, _node.Rotation, _calls.Count));
    }

    private ValueTween<float> Move(float x) => _node.MoveXTo(x, 1).SetEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
