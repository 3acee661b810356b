namespace Verdimere.Progress;

/// <summary>The daily login calendar.</summary>
public sealed class DailyLoginFeature : FeatureBase;
