using Verdimere.Online;

namespace Verdimere.Recipes;

/// <summary>The crate-and-key event.</summary>
public sealed class CrateAndKeyFeature : FeatureBase
{
    public CrateAndKeyFeature()
    {
        // First, so that an ended round is cleared before the orders that replace its own are drawn.
        AddController<LoadCrateAndKeyController>();
        AddController<CrateAndKeyOrderModifierController>();
        AddController<CrateAndKeyController>();
        AddController<CrateAndKeyNotificationController>();
    }
}
