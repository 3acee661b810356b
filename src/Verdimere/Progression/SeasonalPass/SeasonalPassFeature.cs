namespace Verdimere.Progress;

/// <summary>The seasonal pass.</summary>
public sealed class SeasonalPassFeature : FeatureBase;
