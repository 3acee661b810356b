/*
 * Fetches the running season at construction and on each SeasonalPassRefreshMsg. An answer first
 * updates the timing, then FollowSeason keeps, clears or replaces the saved season, and
 * FinalizeResponseProcessing loads its pictures. Each path through OnEventReceived must end in a
 * ready or a failed message, because SeasonalRefreshController plans the next fetch from them.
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
        Subscribe<DebugEndSeasonalPassMsg>(_ => LiveOpsHelper.ClearSeasonalPass(Game.DataManager));
    }

    private static SeasonalPassData Pass => Game.Player.LiveOps.SeasonalPass;

    private static void UpdateFromNakama() => Game.Nakama.GetSeasonalPassEvent(OnEventReceived);

    private static void OnEventReceived(bool succeeded, ApiSeasonPassResponse? response)
    {
        if (!succeeded || response is null)
        {
            Game.Messenger.SendMessage(new OnSeasonPassResponseFailed());
            return;
        }

        var (timing, now) = (LiveOpsHelper.GetTiming<SeasonPassTransientData>(), Game.TimeManager.Now);
        timing.NextTime = response.NextRoundStart(now);
        timing.RefreshTime = LiveEventRefresh.DefaultTime;
        if (response.FeatureData.IsEnabled)
        {
            // Must be set before FollowSeason, whose check for joining reads it.
            timing.EndTime = response.RoundEnd(now);
            FollowSeason(response.SeasonPassData?.SeasonId ?? "", timing);
        }
        else
        {
            // The next fetch is planned for the earlier of the two times, so with the feature off
            // it falls on the refresh time and not on an old end.
            timing.EndTime = timing.RefreshTime;
            LiveOpsHelper.ClearSeasonalPass(Game.DataManager);
        }

        FinalizeResponseProcessing();
    }

    private static void FollowSeason(string seasonId, SeasonPassTransientData timing)
    {
        // The same season, already joined, is left alone, which keeps the player's progress.
        if (seasonId != Pass.SeasonId.Value || !SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            LiveOpsHelper.ClearSeasonalPass(Game.DataManager);
            // Joining needs enough hours left and a high enough player level. If the limit were 24
            // hours, a season with 30 left could be joined and one with 20 could not. Otherwise
            // the player stays without a season.
            if (SeasonalPassHelper.IsSeasonPassJoinable(timing) && SeasonalPassHelper.IsSeasonPassLevelUnlocked(Game.Player))
            {
                PopulateSeasonPass(seasonId);
            }
        }

        if (SeasonalPassHelper.IsSeasonActive(Game.Player))
        {
            Game.Messenger.SendMessage(new SeasonalPassReadyMsg());
        }
    }

    private static void PopulateSeasonPass(string seasonId)
    {
        var season = Game.ConfigManager.Get<SeasonPassPlantsConfig>().SeasonPassPlants.FindByTypeId(seasonId);
        // Checked before anything is written, so a season with missing rows leaves the saved data
        // as it was.
        if (season is null || SeasonalPassHelper.FindLevel(seasonId, 0) is null)
        {
            Log.Error($"The season \"{seasonId}\" cannot be joined: it has no plant or no level 0.");
            return;
        }

        Pass.SeasonalPlant = season.SeasonPlant;
        // AddRange appends, so the list must be empty by now; FollowSeason calls ClearSeasonalPass
        // first.
        Pass.Levels.AddRange(SeasonalPassHelper.LevelsOf(seasonId).Select(row => new SeasonalLevelData { Level = row.SeasonLevel }));
        Pass.HasDoneSurvey.Value = false;
        Pass.StartDate = Game.TimeManager.Now;
        // Set after the plant and the levels, because subscribers to the id run at once and may
        // read them.
        Pass.SeasonId.Value = seasonId;
        Game.Messenger.SendMessage(new SeasonalPassStartedMsg(seasonId));
    }

    private static void FinalizeResponseProcessing()
    {
        // Without a joined season there is nothing to load and the answer counts as ready. Failed
        // loading is reported as a failed fetch, though the season stays joined.
        if (Pass.SeasonId.Value is { Length: > 0 } seasonId && !SeasonalPassHelper.PreLoadAssets(seasonId))
        {
            Game.Messenger.SendMessage(new OnSeasonPassResponseFailed());
            return;
        }

        Game.Messenger.SendMessage(new OnSeasonPassResponseReady());
    }
}
