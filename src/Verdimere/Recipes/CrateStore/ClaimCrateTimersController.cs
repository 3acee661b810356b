namespace Verdimere.Recipes;

/// <summary>Keeps a timer running for each store offer on cooldown, which ends in a <see cref="CrateAvailableMsg"/>.</summary>
public sealed class ClaimCrateTimersController : BaseController
{
    private readonly Dictionary<int, IDisposable> _timerSubscriptions = [];

    public ClaimCrateTimersController()
    {
        var timers = Game.Player.StoreOfferTimers;

        // A timer that is already due may be removed by whoever hears of it, hence the copy.
        foreach (var timer in timers.ToArray())
        {
            Arm(timer);
        }

        Subscriptions.Add(timers.ObserveAdd().Subscribe(added => Arm(added.Value)));
        Subscriptions.Add(timers.ObserveRemove().Subscribe(removed => Disarm(removed.Value)));
    }

    // The end time's first notice registers the timer once more, so one that is already over is announced twice; the store
    // takes the first and ignores an id it has removed.
    private void Arm(CrateTimerData timer)
    {
        Game.Progressable.Register(timer.EndTime.Value, new CrateAvailableMsg(timer.Id));
        _timerSubscriptions[timer.Id] = timer.EndTime.Subscribe(_ => Schedule(timer));
    }

    private void Disarm(CrateTimerData timer)
    {
        if (_timerSubscriptions.Remove(timer.Id, out var subscription))
        {
            subscription.Dispose();
        }

        Game.Progressable.TryReject<CrateAvailableMsg>(timer.Id);
    }

    private static void Schedule(CrateTimerData timer)
    {
        Game.Progressable.TryReject<CrateAvailableMsg>(timer.Id);
        Game.Progressable.Register(timer.EndTime.Value, new CrateAvailableMsg(timer.Id));
    }
}
