/*
 * Checks tweens, sequences, clips and shakes by stepping an empty stage by known times and reading
 * the node's values after each frame. The constructor gives each test a fresh node at x = 0. Move
 * supplies a linear one-second tween whose value is easy to work out, Note records callbacks in
 * _calls, and Progress runs a tween in even frames. Frames are often far longer than real ones,
 * which shows that results depend on time passed and not on the number of frames.
 */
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
        // Samples lie a thousandth apart, so a change above 0.05 would mean a jump. Falling values
        // are allowed, as some eases overshoot.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.05f, 0.05f));
    });

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        Move(200).SetDelay(1);
        _stage.Step(0.5f);
        _node.X = 100;
        // After 1.5 seconds the tween is half done. From the 100 set during the delay to 200 that
        // is 150, whereas a start read at creation would give 100.
        _stage.Step(1);

        Assert.Equal(150, _node.X);
    }

    [Fact]
    public void A_frame_of_ten_seconds_ends_everything_at_its_end_and_skips_no_callback()
    {
        // The first move and the punch fill second 0 to 1, the pause lasts until 2 and MoveBy
        // until 3. "second" is added last but lies at 1.5, so it comes between "first" and "done".
        // MoveBy starts from the 100 that the first move reached, hence 150.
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
        // One pass lasts 2 seconds, since Append follows the inserted move. At 2.25 Restart is
        // 0.25 into its second pass, at 25, while Yoyo is on its way back at 1.75, which is 175.
        // Yoyo at 4.5 has passed the callback at 0.1, 3.9 and 4.1 but counts 2, so the backward
        // pass doesn't call it.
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
        // Completing a second time must not call OnComplete again.
        tween.Complete();
        Assert.Equal(100, _node.X);

        tween.PlayBackwards();
        // Playing back to the start calls OnRewind. The explicit Rewind above doesn't, or "back"
        // would stand first in the list.
        _stage.Step(2);
        Assert.Equal(0, _node.X);

        tween.Kill();
        // A killed tween stays dead, so Restart has no effect.
        tween.Restart();
        _stage.Step(2);
        Assert.Equal(0, _node.X);
        Assert.Equal(["done", "back"], _calls);
    }

    [Fact]
    public void A_callback_may_kill_or_restart_its_own_sequence()
    {
        var killed = _node.Sequence();
        // The sequence kills itself at 1 second, in the middle of a five-second frame, so the rest
        // of that frame must not go on to the move or to OnComplete.
        killed.AppendInterval(1).AppendCallback(killed.Kill).Append(Move(100)).OnComplete(Note("killed"));
        var again = _node.Sequence().AppendInterval(1).AppendCallback(Note("again"));
        // Restarting takes effect from the next frame: two frames of five seconds give two calls,
        // though each would have time for five passes.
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
        // The second punch starts while the first still holds the scale above 1.3. If it took that
        // for the resting scale, the node would end too large.
        _node.PunchScale(0.5f, 1);
        _stage.Wait(2);

        Assert.Equal(Vector2.One, _node.Scale);
    }

    [Fact]
    public void A_path_and_a_clip_pass_through_their_points()
    {
        _node.MoveAlong([new Vector2(100, 100), new Vector2(200, 0)], 2).SetEase(Ease.Linear);
        new Clip().Track(value => _node.Rotation = value, (0, 10), (1, 30), (2, 0)).Event(1.5f, Note("event")).PlayOn(_node);

        // The two legs of the path are equally long, so a linear second reaches the middle point
        // exactly. The clip is at its key of 30 then, and its event at 1.5 is still to come.
        _stage.Step(1);
        Assert.Equal((new Vector2(100, 100), 30, 0), (_node.Position, _node.Rotation, _calls.Count));
        _stage.Step(1);
        Assert.Equal((new Vector2(200, 0), 0, 1), (_node.Position, _node.Rotation, _calls.Count));
    }

    [Fact]
    public void A_shake_without_randomness_swings_to_and_fro_along_its_strength_and_draws_nothing()
    {
        var chance = new Random(5);
        var rotated = _stage.Scene.Add(new Node());
        _node.ShakeScale(new Vector2(0.2f, 0.1f), 2, vibrato: 3, chance: chance);
        rotated.ShakeRotation(30, 2, vibrato: 3, fadeOut: false);

        foreach (var t in Progress(2, steps: 40))
        {
            // Three swings a second for 2 seconds make six half waves, which is sin(6πt). The
            // scale also fades by 1 - t, while the rotation keeps its full strength.
            var wave = float.SinPi(6 * t);
            Assert.Equal(1 + 0.2f * wave * (1 - t), _node.Scale.X, 1e-4f);
            Assert.Equal(1 + 0.1f * wave * (1 - t), _node.Scale.Y, 1e-4f);
            Assert.Equal(30 * wave, rotated.Rotation, 1e-3f);
        }

        // An untouched generator still gives the first number of its seed, so the shake drew
        // nothing from it.
        Assert.Equal(new Random(5).Next(), chance.Next());
    }

    [Fact]
    public void A_shake_in_the_plane_turns_each_swing_by_up_to_its_randomness_and_comes_to_rest()
    {
        var strength = new Vector2(30, 40);
        _node.ShakePosition(strength, 2, vibrato: 10, randomness: 60, fadeOut: false, chance: new Random(3));

        // ToList runs the 400 frames here, and each position is read right after its own frame.
        var offsets = Progress(2, steps: 400).Select(_ => _node.Position).ToList();
        _stage.Step();

        Assert.Equal(Vector2.Zero, _node.Position);
        Assert.All(offsets, offset => Assert.InRange(offset.Length(), 0, strength.Length() + 1e-3f));
        // Ten swings a second for 2 seconds make 20 swings of 20 frames, so index swing * 20 + 9
        // is a crest. Odd swings point the other way and are flipped, which leaves just the random
        // turn between neighbours.
        var ways = Enumerable.Range(0, 20).Select(swing => offsets[swing * 20 + 9] * (swing % 2 == 0 ? 1 : -1)).ToList();
        Assert.All(ways, way => Assert.Equal(strength.Length(), way.Length(), 1e-2f));
        var turns = ways.Zip(ways.Skip(1), DegreesBetween).ToList();
        Assert.All(turns, turn => Assert.InRange(turn, 0.01f, 60.01f));
        // Turns that stayed small would also pass the range above, so at least one must use more
        // than half of the 60 degrees.
        Assert.True(turns.Max() > 30, $"The largest turn was {turns.Max()} degrees.");
    }

    [Fact]
    public void A_random_rotation_shake_varies_its_swings_within_its_strength_and_comes_to_rest()
    {
        _node.ShakeRotation(45, 1, vibrato: 10, randomness: 91, fadeOut: false, chance: new Random(4));

        var angles = Progress(1, steps: 200).Select(_ => _node.Rotation).ToList();
        // One more frame carries the tween past its end even if 200 summed steps fall slightly
        // short of a second.
        _stage.Step();

        Assert.Equal(0, _node.Rotation);
        Assert.All(angles, angle => Assert.InRange(angle, -45.001f, 45.001f));
        var crests = Enumerable.Range(0, 10).Select(swing => MathF.Abs(angles[swing * 20 + 9])).ToList();
        Assert.True(crests.Max() - crests.Min() > 5, $"The swings' sizes were {string.Join(", ", crests)}.");
    }

    [Fact]
    public void The_same_seed_gives_the_same_shake_and_another_seed_another()
    {
        var twin = _stage.Scene.Add(new Node());
        var other = _stage.Scene.Add(new Node());
        // Each shake has a generator of its own. A shared one would deal its numbers out among the
        // nodes, and the twins would differ.
        _node.ShakePosition(new Vector2(10), 1, randomness: 90, chance: new Random(9));
        twin.ShakePosition(new Vector2(10), 1, randomness: 90, chance: new Random(9));
        other.ShakePosition(new Vector2(10), 1, randomness: 90, chance: new Random(10));

        var paths = Progress(1, steps: 30).Select(_ => (Node: _node.Position, Twin: twin.Position, Other: other.Position)).ToList();

        Assert.All(paths, step => Assert.Equal(step.Node, step.Twin));
        Assert.Contains(paths, step => Vector2.Distance(step.Node, step.Other) > 1);
    }

    /// <summary>
    /// NaN needs its own case because it compares as neither below nor above a limit. The last row
    /// has a valid randomness but no generator to draw from.
    /// </summary>
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(181f, true)]
    [InlineData(float.NaN, true)]
    [InlineData(30f, false)]
    public void A_shake_refuses_a_randomness_out_of_range_or_without_a_chance(float randomness, bool hasChance)
    {
        var chance = hasChance ? new Random(1) : null;

        Assert.ThrowsAny<ArgumentException>(() => _node.ShakePosition(Vector2.One, 1, randomness: randomness, chance: chance));
        Assert.ThrowsAny<ArgumentException>(() => _node.ShakeRotation(10, 1, randomness: randomness, chance: chance));
    }

    /// <summary>
    /// Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp.
    /// Neither vector may be zero, as it has no direction to normalize.
    /// </summary>
    private static float DegreesBetween(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(from), Vector2.Normalize(to)), -1, 1)));

    /// <summary>Steps evenly through a tween of <paramref name="duration"/> seconds, giving the progress after each frame.</summary>
    private IEnumerable<float> Progress(float duration, int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            _stage.Step(duration / steps);
            yield return (float)step / steps;
        }
    }

    /// <summary>
    /// Linear over one second, so that from 0 to 100 half a second gives 50.
    /// </summary>
    private ValueTween<float> Move(float x) => _node.MoveXTo(x, 1).SetEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
