namespace Verdimere.Tutorial;

/// <summary>The main tutorial and the one-shot tutorials.</summary>
public sealed class TutorialFeature : FeatureBase;
