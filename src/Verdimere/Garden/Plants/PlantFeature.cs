namespace Verdimere.Garden;

/// <summary>Plots and the plants that grow on them.</summary>
public sealed class PlantFeature : FeatureBase;
