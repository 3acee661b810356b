namespace Verdimere.Garden;

/// <summary>Opens the home screen when play begins.</summary>
public sealed class GardenWindowController : BaseController
{
    public GardenWindowController()
    {
        Game.WindowsManager.Open<GardenWindow>();
        Game.WindowsManager.Open<GardenTabBar>();
    }
}
