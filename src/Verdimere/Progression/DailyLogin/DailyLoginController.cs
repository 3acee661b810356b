using Verdimere.Shop;

namespace Verdimere.Progress;

/// <summary>Queues the calendar, at the start of a day that is due and on request, and tells it how its video fares.</summary>
public sealed class DailyLoginController : BaseController
{
    private IDisposable? _rvSubscriber;
    private bool _isQueuedOrOpen;

    public DailyLoginController()
    {
        Subscribe<WindowCloseEvent>(closed => _isQueuedOrOpen &= !closed.Type.IsAssignableTo(typeof(DailyLoginWindow)));
        if (DailyLoginHelper.IsEligibleForDailyLogin(Game.Player))
        {
            TryOpenDailyLoginWindow();
        }

        Subscribe<FinishWatchAdToClaimDailyLoginMsg>(video => Game.Messenger.SendMessage(new AdResultDailyLoginMsg(video.Shown)));
        Subscribe<TimerCompletedDailyLoginParamMsg>(due => WaitForVideo(isMissing: due.IsRVBonus && !due.IsRVAvailable));
        Subscribe<RestartDailyLoginMsg>(_ => Game.Messenger.SendMessage(new RestartDailyLoginParamMsg(Prepare())));
        Subscribe<OpenDailyLoginWindowMsg>(_ => TryOpenDailyLoginWindow());
    }

    private void TryOpenDailyLoginWindow()
    {
        var player = Game.Player;
        if (_isQueuedOrOpen || !player.ABRemoteSettings.DailyLogin_FeatureFlag || !DailyLoginHelper.IsDailyLoginUnlocked(player))
        {
            return;
        }

        var param = Prepare();
        _isQueuedOrOpen = true;
        if (DailyLoginHelper.IsIterated)
        {
            Game.QueueManager.PushQueueableWindow<DailyLogin2Window, DailyLoginParam>(param, TaskPriority.daily_login);
        }
        else
        {
            Game.QueueManager.PushQueueableWindow<DailyLoginWindow, DailyLoginParam>(param, TaskPriority.daily_login);
        }
    }

    private DailyLoginParam Prepare()
    {
        var param = DailyLoginHelper.CreateParam(Game.Player);
        WaitForVideo(isMissing: DailyLoginHelper.IsRVBonus(param.DailyLoginConfig) && !param.IsRVReady);
        return param;
    }

    private void WaitForVideo(bool isMissing)
    {
        if (isMissing)
        {
            _rvSubscriber?.Dispose();
            _rvSubscriber = Game.AdsManager.IsRewardedVideoAvailable.Where(isReady => isReady).Take(1)
                .Subscribe(_ => Game.Messenger.SendMessage(new ActivateRVButtonDailyLoginMsg()));
        }
    }
}
