namespace Verdimere.Progress;

/// <summary>Asks for the calendar, and wears a badge while a day is due. Its children are its face.</summary>
public sealed class DailyLoginTabBarButton : TabBarButton<DailyLoginWindow>
{
    private readonly Badge _breadcrumbIcon;

    public DailyLoginTabBarButton() => _breadcrumbIcon = Add(new Badge());

    protected override void OnCreate()
    {
        this.Listen<TimerCompletedDailyLoginMsg>(_ => UpdateBreadcrumb());
        this.Listen<FinishDailyLoginMsg>(_ => UpdateBreadcrumb());
        Own(Game.Player.Progression.Subscribe(_ => UpdateVisibility()));
    }

    protected override void OnEnable() => UpdateBreadcrumb();

    protected override void OnClick() => Game.Messenger.SendMessage(new OpenDailyLoginWindowMsg());

    private void UpdateBreadcrumb() => _breadcrumbIcon.Active = ButtonBreadcrumbsHelper.MustShowDailyLogin();

    private void UpdateVisibility() =>
        Active = Game.Player.ABRemoteSettings is { DailyLogin_FeatureFlag: true, DailyLogin_IteratedFlag: true }
            && DailyLoginHelper.IsDailyLoginUnlocked(Game.Player);
}
