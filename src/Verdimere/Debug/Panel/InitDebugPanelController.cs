using Verdimere.Online;

namespace Verdimere.Debug;

/// <summary>Switches the debug panel on, in a development build or after a tester's link that the server has accepted.</summary>
public sealed class InitDebugPanelController : BaseController
{
    public InitDebugPanelController() => Subscribe<OnServerStartedMsg>(_ =>
    {
        if (Game.Host.IsDevelopment || Game.Nakama.IsDebug)
        {
            InitialisePanel();
        }
    });

    /// <summary>Puts the panel on the stage; once it is there, asking again changes nothing.</summary>
    public static void InitialisePanel()
    {
        if (!Game.Scene.Children.OfType<DebugPanel>().Any())
        {
            Game.Scene.Add(new DebugPanel(DebugOptions.Current));
        }
    }
}
