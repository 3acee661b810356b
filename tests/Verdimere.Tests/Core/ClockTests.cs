/*
 * Drives a TimeManager by hand and checks what it publishes and when a ProgressableManager sends
 * its timers. The clock reads _source, so a test moves that field and then calls Update, which
 * Pass does once per frame. The timers follow the same clock and send due messages over _bus,
 * where the constructor's subscription collects alarm ids in _rung. xUnit builds a new instance
 * for each test, so none of this state carries over. The RealTime test leaves this set-up aside
 * and uses a hand-set TimeProvider.
 */
using Verdimere.Online;

namespace Verdimere.Tests;

public sealed class ClockTests
{
    private static readonly DateTime Noon = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly IMessenger _bus = new Messenger();
    private readonly IntReactiveProperty _offset = new();
    private readonly List<int> _rung = [];
    private readonly TimeManager _clock;
    private readonly ProgressableManager _timers;
    private DateTime _source = Noon;

    public ClockTests()
    {
        // The lambda reads the field on each call, so later changes to _source reach the clock.
        _clock = new TimeManager(() => _source);
        _clock.FollowOffset(_offset);
        _timers = new ProgressableManager(_clock, _bus);
        _bus.Subscribe<Alarm>(alarm => _rung.Add(alarm.Id));
    }

    /// <summary>
    /// Four frames reach 1.6 s and publish 1 on the way, at 1.2 s. The offset of 90 makes 91.6,
    /// sent at once as 91; 0.1 s more stays within that second, and 61 s more gives 152.7, sent as
    /// 152.
    /// </summary>
    [Fact]
    public void The_clock_publishes_whole_seconds_and_jumps_at_once_with_the_offset()
    {
        List<double> published = [];
        _clock.DateTime.Subscribe(now => published.Add((now - Noon).TotalSeconds));

        Pass(0.4, 0.4, 0.4, 0.4);
        _offset.Value = 90;
        Pass(0.1, 61);

        Assert.Equal([0, 1, 91, 152], published);
    }

    /// <summary>
    /// Going from 0.5 s to 120.5 s leaves the seconds field at 0, so nothing is published, nor at
    /// 120.9 s. At 121.1 s the field turns to 1 and 121 goes out.
    /// </summary>
    [Fact]
    public void A_jump_by_whole_minutes_shows_when_the_seconds_field_next_turns()
    {
        List<double> published = [];
        _clock.DateTime.Subscribe(now => published.Add((now - Noon).TotalSeconds));

        Pass(0.5, 120);
        Assert.Equal([0], published);
        Pass(0.4, 0.2);

        Assert.Equal([0, 121], published);
    }

    [Fact]
    public void A_new_clock_shows_its_source_as_read_and_every_offset_delivery_republishes()
    {
        _source = Noon.AddSeconds(0.4);
        var clock = new TimeManager(() => _source);
        List<double> published = [];
        clock.DateTime.Subscribe(now => published.Add((now - Noon).TotalSeconds));
        var offset = new IntReactiveProperty(30);

        clock.Update();
        Assert.Equal([0.4], published);
        // A new property delivers its 0 on subscription, and the clock publishes for each delivery
        // even if the whole second has not changed. The fraction seen at construction is cut off
        // here.
        clock.FollowOffset(new IntReactiveProperty());
        clock.FollowOffset(new IntReactiveProperty());
        Assert.Equal([0.4, 0, 0], published);

        clock.Dispose();
        clock.FollowOffset(offset);
        offset.Value = 60;
        clock.Update();
        Assert.Equal([0.4, 0, 0], published);
    }

    [Fact]
    public void A_subscriber_that_throws_stops_neither_the_others_nor_later_ticks()
    {
        using var log = new LogRecorder();
        using var stage = new Stage(new Assets(ContentFolder.Path));
        var ticks = 0;
        // Skip(1) drops the value delivered on subscription, so the exception is thrown inside a
        // tick and not inside Subscribe.
        _clock.DateTime.Skip(1).Subscribe(_ => throw new InvalidOperationException());
        _clock.DateTime.Skip(1).Subscribe(_ => ticks++);

        Pass(1, 1);

        Assert.Equal((2, 2), (ticks, log.Errors.Count));
    }

    [Fact]
    public void A_timer_fires_once_when_due_unless_it_is_replaced_or_cancelled()
    {
        Set(1, after: 5);
        Set(2, after: 5);
        // Same type and id, so this replaces the due time of 5 s with 9 s.
        Set(2, after: 9);
        Set(3, after: 5);
        Assert.True(_timers.TryReject<Alarm>(3, out var due));
        Assert.Equal(Noon.AddSeconds(5), due);

        Pass(4);
        Assert.Empty(_rung);
        Pass(1, 1);
        Assert.Equal([1], _rung);
        // An exact hour would leave the seconds field as it was and cause no tick; the extra
        // second makes it turn.
        Pass(3601);
        Assert.Equal([1, 2], _rung);
    }

    [Fact]
    public void A_timer_that_is_already_due_is_sent_at_once_and_leaves_the_pending_one_alone()
    {
        Set(1, after: 5);
        Set(1, after: 0);

        Assert.Equal([1], _rung);
        Assert.True(_timers.TryGet<Alarm>(1, out _));
    }

    /// <summary>
    /// The first alarm cancels 2, which is due in the same tick, and moves the clock to 201 s,
    /// which makes 4 due as well. Sorting the ids leaves the order of delivery open, but each must
    /// appear once.
    /// </summary>
    [Fact]
    public void A_handler_may_cancel_timers_and_move_the_clock_in_the_middle_of_a_tick()
    {
        Array.ForEach([1, 2, 3], id => Set(id, after: 1));
        Set(4, after: 100);
        _bus.Subscribe<Alarm>(_ =>
        {
            _timers.TryReject<Alarm>(2);
            _offset.Value = 200;
        });

        Pass(1);

        Assert.Equal([1, 3, 4], _rung.Order());
    }

    /// <summary>
    /// Alarm waits first and Bell second, so bells are sent before alarms. Ids count per type:
    /// cancelling bell 7 leaves alarm 7 waiting.
    /// </summary>
    [Fact]
    public void The_type_that_first_waited_last_is_served_first_and_a_fired_id_may_wait_again()
    {
        List<string> heard = [];
        _bus.Subscribe<Alarm>(alarm => heard.Add($"alarm {alarm.Id}"));
        _bus.Subscribe<Bell>(bell => heard.Add($"bell {bell.Id}"));
        _bus.Subscribe<Bell>(bell =>
        {
            // True only for the first bell heard, so the timer is set again once and not on its
            // second ring.
            if (heard.Count == 1)
            {
                _timers.Register(bell.Id, Noon.AddSeconds(3), bell);
            }
        });
        Set(1, after: 1);
        _timers.Register(1, Noon.AddSeconds(1), new Bell(1));
        _timers.Register(7, Noon.AddSeconds(9), new Bell(7));
        Set(7, after: 9);

        Assert.True(_timers.TryReject<Bell>(7));
        Pass(1);
        Assert.Equal(["bell 1", "alarm 1"], heard);
        Assert.True(_timers.TryGet<Bell>(1, out var again));
        Assert.Equal((1, Noon.AddSeconds(3)), again);
        Pass(2, 6);

        Assert.Equal(["bell 1", "alarm 1", "bell 1", "alarm 7"], heard);
    }

    /// <summary>
    /// Alarm 2 is already due when the handler of alarm 1 moves it to 50 s. It is still sent in
    /// this tick, and the new registration is used up with it.
    /// </summary>
    [Fact]
    public void An_id_cancelled_and_set_again_by_an_earlier_handler_of_the_tick_is_sent_in_that_tick()
    {
        Set(1, after: 1);
        Set(2, after: 1);
        _bus.Subscribe<Alarm>(alarm =>
        {
            if (alarm.Id == 1 && _timers.TryReject<Alarm>(2))
            {
                Set(2, after: 50);
            }
        });

        Pass(1);

        Assert.Equal([1, 2], _rung);
        Assert.False(_timers.TryGet<Alarm>(2, out _));
    }

    [Fact]
    public void After_dispose_no_timer_fires_but_one_already_due_is_still_sent()
    {
        Set(1, after: 1);
        _timers.Dispose();

        Pass(5);
        Set(2, after: 0);

        Assert.Equal([2], _rung);
    }

    [Fact]
    public void A_tick_with_nothing_due_allocates_nothing()
    {
        Set(1, after: 100);
        // A first tick gets one-time work, such as compiling the methods, out of the measurement.
        // The measured tick also turns the seconds field, so it covers publishing too.
        Pass(1);

        _source = _source.AddSeconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _clock.Update();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The wall clock gains 3600 s more than the steady counter, as in a sleep, and that time is
    /// counted. When the wall then falls to 0, only the steady counter's 1 s is added.
    /// </summary>
    [Fact]
    public void Real_time_counts_sleep_and_ignores_a_clock_that_is_set_back()
    {
        var computer = new Computer();
        var time = new RealTime(computer);

        (computer.Steady, computer.Wall) = (10, 3610);
        Assert.Equal(3610, time.Seconds);
        (computer.Steady, computer.Wall) = (11, 0);
        Assert.Equal(3611, time.Seconds);
    }

    /// <summary>
    /// The due time counts from Noon, not from the clock's present time.
    /// </summary>
    private void Set(int id, int after) => _timers.Register(Noon.AddSeconds(after), new Alarm(id));

    /// <summary>
    /// Calls Update after each step, so Pass(2, 6) gives two ticks where Pass(8) would give one.
    /// </summary>
    private void Pass(params ReadOnlySpan<double> frames)
    {
        foreach (var seconds in frames)
        {
            _source = _source.AddSeconds(seconds);
            _clock.Update();
        }
    }

    private readonly record struct Alarm(int Id) : IMessage, IIdentity;

    private readonly record struct Bell(int Id) : IMessage;

    private sealed class Computer : TimeProvider
    {
        public long Steady { get; set; }

        public long Wall { get; set; }

        /// <summary>
        /// One timestamp unit is one second, so Steady can be given in seconds.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Steady;

        public override DateTimeOffset GetUtcNow() => Noon.AddSeconds(Wall);
    }
}
