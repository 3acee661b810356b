namespace Verdimere.Core;

/// <summary>The place for controllers that only a development build needs; a release has none.</summary>
public sealed class EditorTestsFeature : FeatureBase;
