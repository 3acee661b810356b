using Verdimere.Progress;
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>The bar along the bottom of the home screen. It slides out of the way of full-screen flows, and back in afterwards.</summary>
public sealed class GardenTabBar : WindowBase
{
    private const float SlideDistance = 300;
    private const float SlideTime = 0.5f;
    private const float SettleTime = 0.49f;

    private readonly Node _events;
    private Tween? _slide;
    private bool _isSlidOut;

    public GardenTabBar()
    {
        _events = Container.Add(new SafeArea().Named("LiveEvents").Hidden());
        // Far enough apart that the lower one's badge stays clear of the upper one's countdown.
        _events.Add(new SeasonalPassProgressionButton().At(Anchor.TopLeft, 88, -236));
        _events.Add(new CrateAndKeyBadgeView().At(Anchor.TopLeft, 88, -422));

        // Above the collection book, whose close button it carries.
        Tabs = Container.Add(new GardenTabs { SortOrder = (int)RenderOrder.Garden }.Hidden());
        Tabs.CloseButton.Clicked += CloseCurrent;

        var poll = Game.BroadcastManager.GetOrCreateModel<MuteBroadcastModel>();
        Own(poll.Subscribe(request => poll.PostResponse(request.SourceType != AudioSourceType.AmbientBgm || Tabs.IsActiveInTree)));
        Own(Game.Player.PinnedRecipe.ObserveCountChanged().Subscribe(_ => CloseCurrent()));
        Subscribe<StartFadeInMsg>(_ => CloseCurrent());
        Subscribe<UIMaskMsg>(_ => CloseCurrent());
        Subscribe<WindowOpenEvent>(opened => OnWindowChanged(opened.Type != typeof(OverlayLoadingWindow)));
        Subscribe<WindowCloseEvent>(closed =>
            OnWindowChanged(closed.Type != typeof(OverlayLoadingWindow) && closed.Type != typeof(LoadingWindow)));
        Subscribe<PlayGardenTabBarEnabledAnimation>(_ => SlideIn());
        Subscribe<PlayGardenTabBarDisabledAnimation>(_ => SlideOut());
        Subscribe<EnableTabBarButtons>(_ => Tabs.EnableButtons(true));
        Subscribe<DisableTabBarButtons>(_ => Tabs.EnableButtons(false));
    }

    public GardenTabs Tabs { get; }

    protected override void OnActivated() => Game.WindowsManager.Open<HintsWindow>();

    protected override void OnDeactivated() => Game.WindowsManager.Close<HintsWindow>();

    private static void CloseCurrent()
    {
        Game.WindowsManager.CloseIfActive<CollectionBookWindow>();
        Game.WindowsManager.CloseIfActive<HerbariumWindow>();
        Game.WindowsManager.CloseIfActive<PhoneMenuWindow>();
    }

    private void OnWindowChanged(bool concernsTheButtons)
    {
        RefreshShown();
        if (concernsTheButtons)
        {
            Tabs.FollowWindows();
        }
    }

    // The book's close button is on the tabs, so the book goes with them: left open over a board that replaced the garden while
    // the book was on its way, it would have no close button anywhere, and the board's own buttons would lie beside it.
    private void RefreshShown()
    {
        Tabs.Active = _events.Active = !_isSlidOut && Game.WindowsManager.IsActive<GardenWindow>();
        if (!Tabs.Active)
        {
            Game.WindowsManager.CloseIfActive<CollectionBookWindow>();
        }
    }

    private void SlideIn()
    {
        _isSlidOut = false;
        RefreshShown();
        this.Delay(SettleTime, () => Tabs.IsSettled = !Tabs.IsSettled);
        Slide(from: -SlideDistance, to: 0, delay: 0.25f);
        Tabs.ShowButtons(true);
        Tabs.EnableButtons(true);
    }

    private void SlideOut()
    {
        Tabs.EnableButtons(false);
        Slide(from: 0, to: -SlideDistance, delay: 0.15f).OnComplete(() =>
        {
            _isSlidOut = true;
            RefreshShown();
        });
    }

    private Tween Slide(float from, float to, float delay)
    {
        _slide?.Kill();
        return _slide = Tabs.MoveYTo(to, SlideTime).From(from).SetEase(Ease.OutBounce).SetDelay(delay);
    }
}
