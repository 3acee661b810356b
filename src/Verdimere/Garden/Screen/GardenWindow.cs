namespace Verdimere.Garden;

/// <summary>The home screen. The garden shows through it; it holds the controls that lie over the garden.</summary>
public sealed class GardenWindow : WindowBase
{
    /// <summary>The way into the herbarium, which rides on the tab bar.</summary>
    public Button? HerbariumButton => Game.WindowsManager.Find<GardenTabBar>()?.Tabs.HerbariumButton;

    /// <summary>Brings the player to the garden, unless they are there.</summary>
    public static void Return()
    {
        if (!Game.WindowsManager.IsActive<GardenWindow>())
        {
            Game.WindowsManager.Open<GardenWindow>();
        }
    }
}
