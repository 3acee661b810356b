using Verdimere.Online;

namespace Verdimere.Progress;

/// <summary>Has the season fetched again: at its end, every few hours, after a failure, and when the player reaches its level.</summary>
public sealed class SeasonalRefreshController : BaseController
{
    public SeasonalRefreshController()
    {
        Subscribe<OnSeasonPassResponseReady>(_ => OnSeasonalInfoReady());
        Subscribe<OnSeasonPassResponseFailed>(_ => OnFetchFailed());
        if (!SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player))
        {
            Subscriptions.Add(Game.Player.Progression.LevelChanged.Subscribe(_ => OnLevelUp()));
        }
    }

    private static void OnSeasonalInfoReady()
    {
        if (Game.DataManager.TryGetData<SeasonPassTransientData>(out var timing))
        {
            LiveEventRefresh.ScheduleAtLatest<SeasonalPassRefreshMsg>(
                timing.EndTime < timing.RefreshTime ? timing.EndTime : timing.RefreshTime);
        }
    }

    // Before the first answer, a failure ends the start, and the player is offered a restart.
    private static void OnFetchFailed()
    {
        if (Game.DataManager.TryGetData<SeasonPassTransientData>(out _))
        {
            LiveEventRefresh.Retry<SeasonalPassRefreshMsg>();
        }
    }

    private void OnLevelUp()
    {
        if (SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player))
        {
            UnSubscribe();
            Game.Messenger.SendMessage(new SeasonalPassRefreshMsg());
        }
    }
}
