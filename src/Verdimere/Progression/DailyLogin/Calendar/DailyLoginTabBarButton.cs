namespace Verdimere.Progress;

/// <summary>Asks for the calendar, and wears a badge while a day is due. Its children are its face.</summary>
public sealed class DailyLoginTabBarButton : TabBarButton<DailyLoginWindow>
{
    private readonly Badge _breadcrumbIcon;
    private IDisposable? _levelDisposable;

    public DailyLoginTabBarButton() => _breadcrumbIcon = Add(new Badge());

    protected override void OnCreate()
    {
        this.Listen<TimerCompletedDailyLoginMsg>(_ => UpdateBreadcrumb());
        this.Listen<FinishDailyLoginMsg>(_ => UpdateBreadcrumb());
        _levelDisposable = Own(Game.Player.Progression.LevelChanged.Subscribe(_ => UpdateVisibility()));
        UpdateVisibility();
    }

    protected override void OnEnable() => UpdateBreadcrumb();

    protected override void OnClick() => Game.Messenger.SendMessage(new OpenDailyLoginWindowMsg());

    private void UpdateBreadcrumb() => _breadcrumbIcon.Active = ButtonBreadcrumbsHelper.MustShowDailyLogin();

    /// <summary>Once the calendar is unlocked the level no longer matters to the button.</summary>
    private void UpdateVisibility()
    {
        var isUnlocked = DailyLoginHelper.IsDailyLoginUnlocked(Game.Player);
        Active = Game.Player.ABRemoteSettings is { DailyLogin_FeatureFlag: true, DailyLogin_IteratedFlag: true } && isUnlocked;
        if (isUnlocked)
        {
            _levelDisposable?.Dispose();
        }
    }
}
