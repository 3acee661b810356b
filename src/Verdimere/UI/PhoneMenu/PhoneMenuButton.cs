/*
 * Toggles the phone menu on a click and shows one badge for three separate reasons: decorating,
 * the collection and the daily login. OnStart works out each reason and subscribes to the events
 * that can change it. Each event leads through a Toggle method to Show, which stores the three
 * flags and derives the badge from them.
 */
using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>Opens and closes the phone menu, and wears a badge while any of its entries does. Its children are its face.</summary>
public sealed class PhoneMenuButton : ThemeButton
{
    private readonly Badge _breadcrumbIcon;
    /// <summary>
    /// Each reason is kept apart, so that clearing one leaves the others: from (true, true, false),
    /// the first press of the decoration button gives (false, true, false), and the badge stays.
    /// </summary>
    private (bool Deco, bool Collection, bool DailyLogin) _breadcrumbs;

    public PhoneMenuButton()
    {
        _breadcrumbIcon = Add(new Badge { Pops = false }.Hidden());
        Clicked += Toggle;
    }

    public void ToggleDecoBreadcrumb(bool active) => Show(_breadcrumbs with { Deco = active });

    public void ToggleCollectionBreadcrumb(bool active) => Show(_breadcrumbs with { Collection = active });

    public void ToggleDailyLoginBreadcrumb(bool active) => Show(_breadcrumbs with { DailyLogin = active });

    protected override void OnStart()
    {
        // The face was added after the badge.
        _breadcrumbIcon.BringToFront();
        var player = Game.Player;
        if (!player.HistoricalData.DecorationButtonPressed.Value)
        {
            Own(player.HistoricalData.DecorationButtonPressed.Subscribe(_ => ToggleDecoBreadcrumb(false)));
            // When the badge is already due, only the press can end it. Otherwise progress is
            // watched until the level is reached; progress after the press cannot bring the badge
            // back, because the helper checks the press too.
            if (ButtonBreadcrumbsHelper.MustShowDecoFirstPressed())
            {
                ToggleDecoBreadcrumb(true);
            }
            else
            {
                Own(player.Progression.SubscribeOnNext(_ => RefreshDeco()));
            }
        }

        RefreshCollection();
        this.Listen<ClaimCollectionBookPlantMsg>(_ => RefreshCollection());
        this.Listen<PlantedNewPlantMsg>(_ => RefreshCollection());
        // Both flags have to be on; otherwise the daily login is neither checked nor listened for,
        // and its flag stays false.
        if (player.ABRemoteSettings is { DailyLogin_FeatureFlag: true, DailyLogin_IteratedFlag: true })
        {
            RefreshDailyLogin();
            this.Listen<LevelUpEvent>(_ => RefreshDailyLogin());
            this.Listen<TimerCompletedDailyLoginMsg>(_ => RefreshDailyLogin());
            this.Listen<FinishDailyLoginMsg>(_ => RefreshDailyLogin());
        }
    }

    private static void Toggle()
    {
        if (Game.WindowsManager.IsActive<PhoneMenuWindow>())
        {
            // Closing goes by message, so that the window can play its shrinking animation before
            // it closes itself.
            Game.Messenger.SendMessage(new ClosePhoneMenuMsg());
        }
        else
        {
            Game.WindowsManager.Open<PhoneMenuWindow>();
        }
    }

    private void RefreshDeco() => ToggleDecoBreadcrumb(ButtonBreadcrumbsHelper.MustShowDecoFirstPressed());

    private void RefreshCollection() => ToggleCollectionBreadcrumb(ButtonBreadcrumbsHelper.MustShowCollection());

    private void RefreshDailyLogin() => ToggleDailyLoginBreadcrumb(ButtonBreadcrumbsHelper.MustShowDailyLogin());

    private void Show((bool Deco, bool Collection, bool DailyLogin) breadcrumbs)
    {
        _breadcrumbs = breadcrumbs;
        _breadcrumbIcon.Active = breadcrumbs.Deco || breadcrumbs.Collection || breadcrumbs.DailyLogin;
    }
}
