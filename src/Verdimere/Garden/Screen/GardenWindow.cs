using Verdimere.Board;

namespace Verdimere.Garden;

/// <summary>The home screen. The garden shows through it; it holds the controls that lie over the garden.</summary>
public sealed class GardenWindow : WindowBase
{
    public GardenWindow()
    {
        var controls = Container.Add(new Node("Controls").Stretched());
        controls.Add(new InventoryTabBarButton().At(Anchor.BottomLeft, 100, 340));
        controls.Add(new SmartPlayButtonView().At(Anchor.BottomRight, -124, 330));

        // They rest with the tab bar, or a repair or a choice of skins could go on behind a board.
        Subscribe<DisableTabBarButtons>(_ => controls.IgnoresPointer = true);
        Subscribe<EnableTabBarButtons>(_ => controls.IgnoresPointer = false);
        Subscribe<WindowOpenEvent>(_ => FollowTabBar());
        Subscribe<WindowCloseEvent>(_ => FollowTabBar());

        void FollowTabBar() => controls.Active = Game.WindowsManager.IsActive<GardenTabBar>();
    }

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
