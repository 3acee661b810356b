namespace Verdimere.Core;

/// <summary>One-shot timers that send a message when the game clock reaches their time. Nothing here is saved.</summary>
public sealed class ProgressableManager : IDisposable
{
    private readonly List<TimerTable> _tables = [];
    private readonly ObjectPool<List<int>> _idLists = new();
    private readonly TimeManager _clock;
    private readonly IMessenger _messenger;
    private readonly IDisposable _timeSubscriber;

    public ProgressableManager(TimeManager clock, IMessenger messenger)
    {
        _clock = clock;
        _messenger = messenger;
        _timeSubscriber = clock.DateTime.Skip(1).Subscribe(OnTimeChanged);
    }

    public void Register<T>(DateTime endTime, T message)
        where T : struct, IMessage, IIdentity => Register(message.Id, endTime, message);

    /// <summary>Replaces a pending timer of this type and id. A message already due is sent at once and leaves that timer alone.</summary>
    public void Register<T>(int id, DateTime endTime, T message)
        where T : struct, IMessage
    {
        if (TimeHelper.IsTimeOver(_clock.Now, endTime))
        {
            _messenger.SendMessage(message);
            return;
        }

        if (Find<T>() is not { } table)
        {
            _tables.Add(table = new TimerTable<T>(_messenger));
        }

        table.Timers[id] = (endTime, message);
    }

    public bool TryReject<T>(int id)
        where T : struct, IMessage => TryReject<T>(id, out _);

    /// <summary>Cancels a pending timer and tells when it was due.</summary>
    public bool TryReject<T>(int id, out DateTime endTime)
        where T : struct, IMessage
    {
        var pending = TryGet<T>(id, out var timer);
        endTime = timer.EndTime;
        Find<T>()?.Timers.Remove(id);
        return pending;
    }

    public bool TryGet<T>(int id, out (int Id, DateTime EndTime) timer)
        where T : struct, IMessage
    {
        if (Find<T>() is { } table && table.Timers.TryGetValue(id, out var pending))
        {
            timer = (id, pending.EndTime);
            return true;
        }

        timer = default;
        return false;
    }

    public void Dispose() => _timeSubscriber.Dispose();

    private TimerTable<T>? Find<T>()
        where T : struct, IMessage => (TimerTable<T>?)_tables.Find(static table => table is TimerTable<T>);

    private void OnTimeChanged(DateTime now)
    {
        // A handler may move the clock, which starts a tick inside this one, so each tick borrows a list of its own.
        var due = _idLists.Get();
        for (var i = _tables.Count - 1; i >= 0; i--)
        {
            _tables[i].FireDue(now, due);
        }

        _idLists.Release(due);
    }

    private abstract class TimerTable
    {
        public abstract void FireDue(DateTime now, List<int> due);
    }

    private sealed class TimerTable<T>(IMessenger messenger) : TimerTable
        where T : struct, IMessage
    {
        public Dictionary<int, (DateTime EndTime, T Message)> Timers { get; } = [];

        // Handlers may add and cancel timers, so the due ids are collected first.
        public override void FireDue(DateTime now, List<int> due)
        {
            due.Clear();
            foreach (var (id, timer) in Timers)
            {
                if (TimeHelper.IsTimeOver(now, timer.EndTime))
                {
                    due.Add(id);
                }
            }

            foreach (var id in due)
            {
                if (Timers.Remove(id, out var timer))
                {
                    messenger.SendMessage(timer.Message);
                }
            }
        }
    }
}
