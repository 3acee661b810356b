namespace Verdimere.Recipes;

/// <summary>The bottom bar's button for the herbarium.</summary>
public sealed class HerbariumTabBarButton : TabBarButton<HerbariumWindow>
{
    protected override void OnClick(bool open) => Game.Messenger.SendMessage(new HerbariumClickEvent(open, Clicked: true, WasOpen: !open));
}
