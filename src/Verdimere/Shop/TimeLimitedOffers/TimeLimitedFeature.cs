/*
 * Brings time-limited offers into the game by adding their controller.
 */
namespace Verdimere.Shop;

/// <summary>Time-limited offers.</summary>
public sealed class TimeLimitedFeature : FeatureBase
{
    public TimeLimitedFeature() => AddController<TimeLimitedOffersController>();
}
