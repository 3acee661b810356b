namespace Verdimere.Data;

/// <summary>The feature switches that the publisher sets remotely.</summary>
public sealed class ABRemoteSettings
{
    public bool DailyLogin_FeatureFlag { get; set; }

    /// <summary>Selects the second version of the calendar.</summary>
    public bool DailyLogin_IteratedFlag { get; set; } = true;

    public bool NoAdsOffer_FeatureFlag { get; set; } = true;

    public bool CheapSegment_FeatureFlag { get; set; } = true;

    public bool SeasonalSurvey_FeatureFlag { get; set; }
}
