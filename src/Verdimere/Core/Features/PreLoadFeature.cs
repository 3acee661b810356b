using Verdimere.Online;

namespace Verdimere.Core;

/// <summary>What fetches the sheets, logs in and loads the player once the server has started.</summary>
public sealed class PreLoadFeature : FeatureBase
{
    public PreLoadFeature()
    {
        AddController<ForceUpdateController>();

        AddController<ValidatePlayerDataController>();

        AddController<RemoteConfigController>();

        AddController<LoadPlayerDataController>();

        AddController<LoginVariantController>();

        AddController<GenericPopupController>();

        AddController<RestartGameController>();

        AddController<InitializationController>();

        AddController<GarbageCollectorController>();
    }
}
