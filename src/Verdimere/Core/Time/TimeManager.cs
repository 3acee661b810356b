namespace Verdimere.Core;

/// <summary>The game clock: the server's time in whole seconds, shifted by the player's saved offset.</summary>
public sealed class TimeManager : IDisposable
{
    private readonly Func<DateTime> _source;
    private readonly ReactiveProperty<DateTime> _dateTime;
    private int _timeTravel;

    /// <summary>Starts on the source's time as read, and takes the saved offset from the end of loading on.</summary>
    public TimeManager(Func<DateTime> source)
    {
        _source = source;
        _dateTime = new(source(), equalityComparer: null);
        Game.Messenger.Subscribe<LoadingComplete>(_ => FollowOffset(Game.Player.TimeTravel));
    }

    /// <summary>Publishes once a second, and at once when the offset changes.</summary>
    public ReadOnlyReactiveProperty<DateTime> DateTime => _dateTime;

    /// <summary>The value last published.</summary>
    public DateTime Now => _dateTime.Value;

    /// <summary>Publishes when the seconds field turns, so a jump by whole minutes shows with the next second.</summary>
    public void Update()
    {
        var now = Read();
        if (now.Second != Now.Second)
        {
            Publish(now);
        }
    }

    /// <summary>Shifts the clock by this many seconds from now on, following every change.</summary>
    public void FollowOffset(Observable<int> seconds) => seconds.Subscribe(offset =>
    {
        _timeTravel = offset;
        Publish(Read());
    });

    public void Dispose() => _dateTime.Dispose(callOnCompleted: false);

    private DateTime Read() => _source().Trim(TimeSpan.TicksPerSecond).AddSeconds(_timeTravel);

    private void Publish(DateTime now)
    {
        if (!_dateTime.IsDisposed)
        {
            _dateTime.Value = now;
        }
    }
}
