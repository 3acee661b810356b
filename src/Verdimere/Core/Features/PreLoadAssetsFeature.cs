namespace Verdimere.Core;

/// <summary>The last feature of a start: the place for controllers that load pictures ahead of their use.</summary>
public sealed class PreLoadAssetsFeature : FeatureBase;
