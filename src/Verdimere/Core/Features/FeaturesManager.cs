/*
 * Turns two messages into the later phases of a start. The constructor builds
 * InitializationFeature at once, OnServerStartedMsg adds PreLoadFeature, and LoadingComplete adds
 * the gameplay features in a fixed order. All of them go into one list that holds a type once, so
 * a repeated message creates no second copy.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Online;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Core;

/// <summary>Creates the features in the three phases of a start: at once, when the server has started, when the player is loaded.</summary>
public sealed class FeaturesManager
{
    private readonly OnePerType<FeatureBase> _features = new();

    public FeaturesManager()
    {
        // Both subscriptions come before the first feature, so a message sent while its
        // controllers are being constructed is not missed.
        Game.Messenger.Subscribe<LoadingComplete>(_ => AddGameplayFeatures());
        Game.Messenger.Subscribe<OnServerStartedMsg>(_ => _features.Add<PreLoadFeature>());
        _features.Add<InitializationFeature>();
    }

    public IReadOnlyList<FeatureBase> Features => _features.Items;

    private void AddGameplayFeatures()
    {
        _features.Add<DefaultFeature>();
        _features.Add<PlantFeature>();
        _features.Add<DecorationFeature>();
        _features.Add<MarketFeature>();
        _features.Add<QuestsFeature>();
        _features.Add<TutorialFeature>();
        _features.Add<TimeLimitedFeature>();
        _features.Add<DailyLoginFeature>();
        _features.Add<SeasonalPassFeature>();
        _features.Add<CrateAndKeyFeature>();
        _features.Add<TruckFeature>();
        _features.Add<TriggersFeature>();
        _features.Add<EditorTestsFeature>();
        _features.Add<PreLoadAssetsFeature>();
    }
}
