using Verdimere.Tutorial;

namespace Verdimere.Progress;

/// <summary>The seasonal pass.</summary>
public sealed class SeasonalPassFeature : FeatureBase
{
    public SeasonalPassFeature()
    {
        AddController<LoadSeasonalPassController>();
        AddController<SeasonRewardDiyClaimedTriggerController>();
        AddController<SeasonStartTriggerController>();
        AddController<SeasonEndTriggerController>();
    }
}
