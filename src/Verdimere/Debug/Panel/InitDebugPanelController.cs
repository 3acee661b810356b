using Verdimere.Online;

namespace Verdimere.Debug;

/// <summary>Switches the debug panel on, in a development build or after a tester's link that the server has accepted.</summary>
public sealed class InitDebugPanelController : BaseController
{
    public InitDebugPanelController() => Subscribe<OnServerStartedMsg>(_ =>
    {
        if (Game.Host.IsDevelopment || Game.Nakama.IsDebug)
        {
            Game.Scene.Add(new DebugPanel(DebugOptions.Current));
        }
    });
}
