/*
 * Opens the basket window from the garden's tab bar and reports each click, with the former state
 * given as the opposite of the new one.
 */
namespace Verdimere.Board;

/// <summary>The garden's basket button.</summary>
public sealed class InventoryTabBarButton : TabBarButton<InventoryWindow>
{
    public InventoryTabBarButton()
    {
        this.Sized(150).Add(Art.Image("UI/Theme/tile").Stretched());
        Add(Art.Image("UI/Board/basket").Sized(112).At(0, 5));
    }

    protected override void OnClick(bool open) =>
        Game.Messenger.SendMessage(new InventoryViewStateChangedMsg(IsOpen: open, IsClicked: true, WasOpen: !open));
}
