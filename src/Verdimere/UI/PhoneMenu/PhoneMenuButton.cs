using Verdimere.Garden;
using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>Opens and closes the phone menu, and wears a badge while any of its entries does. Its children are its face.</summary>
public sealed class PhoneMenuButton : ThemeButton
{
    public PhoneMenuButton() => Clicked += Toggle;

    // Not in the constructor, so that the badge lies above the face.
    protected override void OnStart()
    {
        var badge = Add(new Badge());
        void Refresh() => badge.Active = MustShowBadge();

        Own(Game.Player.HistoricalData.DecorationButtonPressed.Subscribe(_ => Refresh()));
        Own(Game.Player.Progression.SubscribeOnNext(_ => Refresh()));
        this.Listen<ClaimCollectionBookPlantMsg>(_ => Refresh());
        this.Listen<PlantedNewPlantMsg>(_ => Refresh());
        this.Listen<TimerCompletedDailyLoginMsg>(_ => Refresh());
        this.Listen<FinishDailyLoginMsg>(_ => Refresh());
    }

    private static bool MustShowBadge() =>
        ButtonBreadcrumbsHelper.MustShowDecoFirstPressed() ||
        ButtonBreadcrumbsHelper.MustShowCollection() ||
        (Game.Player.ABRemoteSettings is { DailyLogin_FeatureFlag: true, DailyLogin_IteratedFlag: true } &&
            ButtonBreadcrumbsHelper.MustShowDailyLogin());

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
}
