namespace Verdimere.Tutorial;

/// <summary>The main tutorial and the one-shot tutorials, in the order in which they hear messages.</summary>
public sealed class TutorialFeature : FeatureBase
{
    public TutorialFeature()
    {
        AddController<TutorialController>();

        AddController<CameraBlockUntilMarketController>();
    }
}
