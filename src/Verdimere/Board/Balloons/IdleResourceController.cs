/*
 * Runs two timers, one for the next refill and one for the next launch, once the player has
 * reached the unlocking progression. Their due times live in the player's data, while their
 * registrations with Game.Progressable exist only for an open garden window. When a timer ends,
 * its message comes back here and clears the stored timer, which makes room for a new one.
 */
using Verdimere.Garden;
using Verdimere.Progress;

namespace Verdimere.Board;

/// <summary>Refills the balloons once a period and launches them one by one. Its timers rest while the garden is closed.</summary>
public sealed class IdleResourceController : BaseController
{
    private readonly IdleResourceData _data = Game.Player.IdleResource;
    private IDisposable? _videoWatch;

    public IdleResourceController()
    {
        Subscriptions.Add(Subscribe<LevelUpEvent>(_ => StartIfUnlocked()));
        StartIfUnlocked();
    }

    private static TimerData NewTimer(DateTime due) => new(due, Game.IdGenerator.TakeOne);

    private void StartIfUnlocked()
    {
        if (Game.Player.Progression < Game.Constants.UNLOCK_FEATURE_BALLOON)
        {
            return;
        }

        // Runs again at each level-up, so the earlier handlers go first. The new ones must be in
        // place before ValidateResetTimer, which may itself send the message that leads to Refill.
        UnSubscribe();
        Subscribe<ResetIdleResourceMsg>(_ => Refill());
        // Only clears the timer. The next one waits for a later ValidateSpawnTimer, normally asked
        // for when the balloon is gone.
        Subscribe<SpawnIdleResourceMsg>(_ => _data.SpawnTimerData = null);
        Subscribe<ValidateSpawnTimerMsg>(_ => ValidateSpawnTimer());
        Subscribe<WindowOpenEvent>(message => OnWindow(message.Type));
        Subscribe<WindowCloseEvent>(message => OnWindow(message.Type, closed: true));
        ValidateResetTimer();
        ValidateSpawnTimer();
    }

    private void OnWindow(Type window, bool closed = false)
    {
        if (window != typeof(GardenWindow))
        {
            return;
        }

        if (closed)
        {
            // Drops the registrations but keeps the timer data, so reopening registers the same
            // target times; time spent closed is not added to them.
            Game.Progressable.TryReject<ResetIdleResourceMsg>(_data.ResetTimerData?.MessageId ?? 0);
            Game.Progressable.TryReject<SpawnIdleResourceMsg>(_data.SpawnTimerData?.MessageId ?? 0);
        }
        else
        {
            RegisterTimers();
        }
    }

    private void RegisterTimers()
    {
        if (!Game.WindowsManager.IsActive<GardenWindow>())
        {
            return;
        }

        // Opening the window and both validators lead here, so a timer already registered is
        // skipped.
        if (_data.ResetTimerData is { } reset && !Game.Progressable.TryGet<ResetIdleResourceMsg>(reset.MessageId, out _))
        {
            Game.Progressable.Register(reset.TargetTime, new ResetIdleResourceMsg(reset.MessageId));
        }

        if (_data.SpawnTimerData is { } launch && !Game.Progressable.TryGet<SpawnIdleResourceMsg>(launch.MessageId, out _))
        {
            Game.Progressable.Register(launch.TargetTime, new SpawnIdleResourceMsg(launch.MessageId));
        }
    }

    private void Refill()
    {
        // Must be cleared first, or ValidateResetTimer would return early and no next period would
        // be timed.
        _data.ResetTimerData = null;
        _data.LastTimeReset = Game.TimeManager.Now;
        // Sets the amounts rather than adding: with 2 left and a constant of 5, the new period
        // starts with 5.
        _data.AvailableAmount[IdleResourceType.standard] = Game.Constants.IDLE_SPAWNER_FREE_AMOUNT;
        _data.AvailableAmount[IdleResourceType.rewarded] = Game.Constants.IDLE_SPAWNER_AD_AMOUNT;
        ValidateSpawnTimer();
        ValidateResetTimer();
    }

    private void ValidateResetTimer()
    {
        if (_data.ResetTimerData is not null)
        {
            return;
        }

        if (PlayerDataHelper.IsEligibleForIdleResourceReset(Game.Player))
        {
            Game.Messenger.SendMessage(new ResetIdleResourceMsg(0));
            return;
        }

        _data.ResetTimerData = NewTimer(PlayerDataHelper.GetDateTimeUntilIdleResourceReset(Game.Player));
        RegisterTimers();
    }

    private void ValidateSpawnTimer()
    {
        // Each check ends the previous wait for a video, so at most one is kept.
        _videoWatch?.Dispose();
        if (_data.SpawnTimerData is not null)
        {
            return;
        }

        if (PlayerDataHelper.IsAbleToStartIdleResourceSpawnTimer(Game.Player))
        {
            _data.SpawnTimerData = NewTimer(Game.TimeManager.Now.AddSeconds(Game.Constants.IDLE_SPAWNER_MIN_TIME));
            RegisterTimers();
        }
        else if (PlayerDataHelper.IsAbleToSpawnRewardedIdleResourceIfAvailable(Game.Player))
        {
            // Only a video is lacking here, so the check runs again when one becomes available.
            _videoWatch = Game.AdsManager.IsRewardedVideoAvailable.Where(available => available).Subscribe(_ => ValidateSpawnTimer());
        }
    }
}
