namespace Verdimere.Progress;

/// <summary>Announces the moment at which the next day of the calendar comes due.</summary>
public sealed class DailyLoginTimerController : BaseController
{
    public DailyLoginTimerController()
    {
        Subscribe<TimerCompletedDailyLoginMsg>(_ => OnTimerCompletedDailyLogin());
        Subscribe<FinishDailyLoginMsg>(_ => TrySubscribeDailyLoginTimer());
        TrySubscribeDailyLoginTimer();
    }

    private static void TrySubscribeDailyLoginTimer()
    {
        var player = Game.Player;
        if (DailyLoginHelper.IsDailyLoginUnlocked(player) && !DailyLoginHelper.IsEligibleForDailyLogin(player))
        {
            Game.Progressable.Register(player.DailyLogin.NextBonus, new TimerCompletedDailyLoginMsg());
        }
    }

    private static void OnTimerCompletedDailyLogin()
    {
        var param = DailyLoginHelper.CreateParam(Game.Player);
        var hasVideoPart = DailyLoginHelper.IsRVBonus(param.DailyLoginConfig);
        Game.Messenger.SendMessage(new TimerCompletedDailyLoginParamMsg(param, DailyLoginHelper.IsVideoReady, hasVideoPart));
    }
}
