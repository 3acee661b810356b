/*
 * Asks the server for the season's timing when built and again on each SeasonalPassRefreshMsg. The
 * answer is written into the shared SeasonPassTransientData, and a ready or failed message then
 * tells listeners how it went.
 */
using Verdimere.Online;

namespace Verdimere.Progress;

/// <summary>Asks the server which season runs, and brings the saved season into line with the answer.</summary>
public sealed class LoadSeasonalPassController : BaseController
{
    public LoadSeasonalPassController()
    {
        Subscribe<SeasonalPassRefreshMsg>(_ => UpdateFromNakama());
        UpdateFromNakama();
    }

    private static void UpdateFromNakama() => Game.Nakama.GetSeasonalPassEvent(OnEventReceived);

    private static void OnEventReceived(bool succeeded, ApiSeasonPassResponse? response)
    {
        if (!succeeded || response is null)
        {
            Game.Messenger.SendMessage(new OnSeasonPassResponseFailed());
            return;
        }

        if (!Game.DataManager.TryGetData<SeasonPassTransientData>(out var timing))
        {
            Game.DataManager.SetData(timing = new SeasonPassTransientData());
        }

        // Read once, so that the next start and the end are counted from the same moment.
        var now = Game.TimeManager.Now;
        timing.NextTime = response.NextRoundStart(now);
        timing.RefreshTime = LiveEventRefresh.DefaultTime;
        if (response.FeatureData.IsEnabled)
        {
            timing.EndTime = now.AddSeconds(response.FeatureData.RoundData.SecondsUntilEnd);
        }
        else
        {
            timing.EndTime = timing.RefreshTime;
            LiveOpsHelper.ClearSeasonalPass(Game.DataManager);
        }

        // Sent after the times are set and an ended season is cleared, so that listeners find the
        // new state.
        Game.Messenger.SendMessage(new OnSeasonPassResponseReady());
    }
}
