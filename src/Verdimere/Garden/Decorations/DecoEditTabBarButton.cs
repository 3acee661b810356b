/*
 * Opens the edit window from the tab bar; an accepted click also clears the badge and sets the
 * DecorationButtonPressed flag in the player's data.
 */
namespace Verdimere.Garden;

/// <summary>Starts the edit mode. It wears a badge until it has been pressed once.</summary>
public sealed class DecoEditTabBarButton : TabBarButton<DecoEditWindow>
{
    private readonly Badge _badge;

    public DecoEditTabBarButton()
    {
        _badge = Add(new Badge());
    }

    protected override void OnEnable() => _badge.Active = ButtonBreadcrumbsHelper.MustShowDecoFirstPressed();

    protected override void OnClick()
    {
        // Badge and flag change only past this guard, so a refused click leaves both as they were.
        if (PoEHelper.IsLock(PoEType.BottomBar) || !CustomClickCheck())
        {
            return;
        }

        _badge.Active = false;
        Game.Player.HistoricalData.DecorationButtonPressed.Value = true;
        Game.WindowsManager.Open<DecoEditWindow, DecoEditParam>(new DecoEditParam(PlayDisableGardenTabAnimation: true));
    }
}
