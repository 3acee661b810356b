namespace Verdimere.Garden;

/// <summary>The garden's decorations.</summary>
public sealed class DecorationFeature : FeatureBase;
