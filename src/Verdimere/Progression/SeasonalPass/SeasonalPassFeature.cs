/*
 * Registers the controllers of the seasonal pass, which share the player's saved season and
 * largely meet through messages, such as the loader's ready and failed reports that the refresh
 * controller answers.
 */
using Verdimere.Online;
using Verdimere.Tutorial;

namespace Verdimere.Progress;

/// <summary>The seasonal pass.</summary>
public sealed class SeasonalPassFeature : FeatureBase
{
    public SeasonalPassFeature()
    {
        AddController<HistorySeasonalPassController>();
        AddController<SeasonalIntroController>();
        AddController<SeasonalPassProgressionController>();
        AddController<SeasonalOrdersController>();
        AddController<SeasonalSaleOrderController>();
        AddController<SeasonalRefreshController>();
        AddController<SeasonRewardDiyClaimedTriggerController>();
        AddController<SeasonStartTriggerController>();
        AddController<SeasonEndTriggerController>();
        AddController<SeasonalPassSurveyController>();
        AddController<SeasonalPassNotificationController>();
        // Keep this last: its constructor sends the first request, and the controllers above
        // should already be listening when the answer changes the season.
        AddController<LoadSeasonalPassController>();
    }
}
