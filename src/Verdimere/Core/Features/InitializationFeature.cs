using Verdimere.Debug;
using Verdimere.Online;

namespace Verdimere.Core;

/// <summary>What runs from the first frame: the loading screen and the start of the server.</summary>
public sealed class InitializationFeature : FeatureBase
{
    public InitializationFeature()
    {
        AddController<AlwaysOnlineController>();

        AddController<LoadingScreenController>();

        AddController<InitDebugPanelController>();

        AddController<InitNakamaController>();
    }
}
