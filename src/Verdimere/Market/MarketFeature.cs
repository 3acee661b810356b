namespace Verdimere.Market;

/// <summary>The market and its orders.</summary>
public sealed class MarketFeature : FeatureBase;
