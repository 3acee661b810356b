using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>Opens and closes the phone menu, and wears a badge while any of its entries does. Its children are its face.</summary>
public sealed class PhoneMenuButton : ThemeButton
{
    private readonly Badge _breadcrumbIcon;
    private (bool Deco, bool Collection, bool DailyLogin) _breadcrumbs;

    public PhoneMenuButton()
    {
        _breadcrumbIcon = Add(new Badge().Hidden());
        Clicked += Toggle;
    }

    public void ToggleDecoBreadcrumb(bool active) => Show(_breadcrumbs with { Deco = active });

    public void ToggleCollectionBreadcrumb(bool active) => Show(_breadcrumbs with { Collection = active });

    public void ToggleDailyLoginBreadcrumb(bool active) => Show(_breadcrumbs with { DailyLogin = active });

    protected override void OnStart()
    {
        // The face was added after the badge.
        _breadcrumbIcon.BringToFront();
        Own(Game.Player.HistoricalData.DecorationButtonPressed.Subscribe(_ => Refresh()));
        Own(Game.Player.Progression.SubscribeOnNext(_ => Refresh()));
        this.Listen<ClaimCollectionBookPlantMsg>(_ => Refresh());
        this.Listen<PlantedNewPlantMsg>(_ => Refresh());
        this.Listen<LevelUpEvent>(_ => Refresh());
        this.Listen<TimerCompletedDailyLoginMsg>(_ => Refresh());
        this.Listen<FinishDailyLoginMsg>(_ => Refresh());
    }

    private static void Toggle()
    {
        if (Game.WindowsManager.IsActive<PhoneMenuWindow>())
        {
            Game.Messenger.SendMessage(new ClosePhoneMenuMsg());
        }
        else
        {
            Game.WindowsManager.Open<PhoneMenuWindow>();
        }
    }

    private void Refresh()
    {
        var hasDailyLogin = Game.Player.ABRemoteSettings is { DailyLogin_FeatureFlag: true, DailyLogin_IteratedFlag: true };
        ToggleDecoBreadcrumb(ButtonBreadcrumbsHelper.MustShowDecoFirstPressed());
        ToggleCollectionBreadcrumb(ButtonBreadcrumbsHelper.MustShowCollection());
        ToggleDailyLoginBreadcrumb(hasDailyLogin && ButtonBreadcrumbsHelper.MustShowDailyLogin());
    }

    private void Show((bool Deco, bool Collection, bool DailyLogin) breadcrumbs)
    {
        _breadcrumbs = breadcrumbs;
        _breadcrumbIcon.Active = breadcrumbs.Deco || breadcrumbs.Collection || breadcrumbs.DailyLogin;
    }
}
