namespace Verdimere.Progress;

/// <summary>Asks the players who were picked for it, once for each season that ends, whether they will answer a survey.</summary>
public sealed class SeasonalPassSurveyController : BaseController
{
    public SeasonalPassSurveyController()
    {
        if (Game.Player.ABRemoteSettings.SeasonalSurvey_FeatureFlag)
        {
            Subscribe<SeasonalPassEndedMsg>(ended => CheckShowSurvey(ended.SeasonPassId));
            Subscribe<DoSeasonalPassSurveyMsg>(_ => OnDoSeasonalPassSurvey());
        }
    }

    // All of this happens while the record still holds the ended season, so the flag never lands on the next one.
    private static void CheckShowSurvey(string seasonId)
    {
        var hasDoneSurvey = Game.Player.LiveOps.SeasonalPass.HasDoneSurvey;
        if (hasDoneSurvey.Value)
        {
            return;
        }

        if (!SeasonalPassHelper.PreLoadAssets(seasonId))
        {
            Log.Error($"Cannot show survey because cannot load {seasonId} assets!");
            return;
        }

        hasDoneSurvey.Value = true;
        Game.QueueManager.PushQueueableWindow<SeasonalPassSurveyWindow, SeasonalPassSurveyWindowParam>(
            new(seasonId), TaskPriority.seasonalPassSurveyWindow);
    }

    private static void OnDoSeasonalPassSurvey() =>
        Game.Host.Platform.OpenLink(Game.ConfigManager.Get<SettingsConfig>().SEASONAL_SURVEY_URL);
}
