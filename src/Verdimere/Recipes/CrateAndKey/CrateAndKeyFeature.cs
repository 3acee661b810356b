namespace Verdimere.Recipes;

/// <summary>The crate-and-key event.</summary>
public sealed class CrateAndKeyFeature : FeatureBase
{
    public CrateAndKeyFeature()
    {
        AddController<LoadCrateAndKeyController>();
    }
}
