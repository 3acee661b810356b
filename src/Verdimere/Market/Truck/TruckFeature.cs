namespace Verdimere.Market;

/// <summary>The delivery truck.</summary>
public sealed class TruckFeature : FeatureBase;
