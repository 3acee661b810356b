namespace Verdimere.Board;

/// <summary>The garden's basket button.</summary>
public sealed class InventoryTabBarButton : TabBarButton<InventoryWindow>
{
    protected override void OnClick(bool open) =>
        Game.Messenger.SendMessage(new InventoryViewStateChangedMsg(IsOpen: open, IsClicked: true, WasOpen: !open));
}
