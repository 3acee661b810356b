namespace Verdimere.Tutorial;

/// <summary>The triggers that the sheets describe.</summary>
public sealed class TriggersFeature : FeatureBase;
