using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Recipes;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.UI;

/// <summary>What stays on screen over the garden and the boards: level, coins, gems and the way to the settings.</summary>
public sealed class TopBarWindow : WindowBase
{
    private const float RowY = -88;
    private const float PinnedCardY = -272;
    private const float BackButtonCooldown = 2;

    // These come and go over a screen without changing which screen it is.
    private static readonly Type[] PassingWindows = [typeof(FadingWindow), typeof(CelebrationUnlockWindow), typeof(OverlayLoadingWindow)];

    private readonly ExperienceBar _experience;
    private readonly CurrencyCounter _coins;
    private readonly Node _tipJarSign;
    private readonly IconButton _settingsButton;
    private readonly IconButton _backButton;

    public TopBarWindow()
    {
        var (player, area) = (Game.Player, Container.Add(new SafeArea()));
        _experience = area.Add(new ExperienceBar().At(Anchor.TopLeft, 180, RowY));
        _coins = area.Add(new CurrencyCounter(player.SoftCurrency, Doobers.CoinImage, DooberTargetType.coin, 262)
            .Named("Coins").At(Anchor.Top, -12, RowY));
        var gems = area.Add(new CurrencyCounter(player.HardCurrency, Doobers.GemImage, DooberTargetType.diamond, 220)
            .Named("Gems").At(Anchor.Top, 282, RowY));
        gems.Add(new TutorialAnchorProviderView(TutorialAnchorType.HardCurrencyButton));
        // It stands on the coin's rim, above the bar's row, clear of the banners and tabs that windows hang just under the bar.
        _tipJarSign = _coins.Add(new ArrowAnimationHandler { ArrowYMin = -6, ArrowYMax = 6 }
            .Named("TipJarSign").At(Anchor.TopLeft, 84, -18));
        _tipJarSign.Add(Art.Image("UI/TopBar/tip_jar").Sized(66));
        _settingsButton = area.Add(new IconButton(Icons.Gear, 96, onTile: false).Named("Settings").At(Anchor.TopRight, -70, RowY));
        _backButton = area.Add(new IconButton(Art.Get("UI/Board/home")).Named("BackToGarden").Docked(Anchor.TopLeft, 24, -170).Hidden());
        TimedEvents = area.Add(new Column(20).Named("TimedEvents"));
        TimedEvents.Add(new TimeLimitedOfferIcon());
        PlaceTimedEvents();
        area.Add(new PinPlantReminderView().At(Anchor.Top, 0, PinnedCardY));
        area.Add(new PinnedPlantView().At(Anchor.Top, 0, PinnedCardY));

        _experience.Clicked += () => Game.WindowsManager.Open<XPBarTooltipWindow>();
        _coins.Clicked += () => ShopUtils.OpenShopWindow(ShopSection.SoftCurrencySc, CurrencyActionSource.coin_shop, openByPlayer: true);
        gems.Clicked += () => ShopUtils.OpenShopWindow(ShopSection.DealsSc, CurrencyActionSource.iap, openByPlayer: true);
        _settingsButton.Clicked += () => Game.WindowsManager.Open<SettingsWindow>();
        _backButton.Clicked += GoBackToGarden;
        Subscribe<IAPSetStateRequestEvent>(request => gems.Enabled = gems.Plus.Active = request.IsEnabled);
        Subscribe<ForceToggleCoinShop>(request => ToggleCoinShop(request.IsEnabled));
        Subscribe<UpdateTopBarSideButtonsMsg>(_ => UpdateSideButtons());
        Subscribe<WindowOpenEvent>(OnWindowOpened);
        Subscribe<WindowCloseEvent>(OnWindowClosed);
        Own(player.Progression.Subscribe(_ => UpdateCoinShopStatus()));
        Own(Game.TimeManager.DateTime.Subscribe(_ => UpdateTipJarSign()));
    }

    /// <summary>The column that the icons of offers and events join.</summary>
    public Node TimedEvents { get; }

    /// <summary>Says whether the back button can be pressed, and returns whether it could before.</summary>
    public bool SetBackButtonState(bool state)
    {
        var before = _backButton.Interactable;
        _backButton.Interactable = state;
        return before;
    }

    public void SetBackButtonVisibility(bool isVisible) => _backButton.Active = isVisible;

    private void GoBackToGarden()
    {
        _backButton.Cooldown(BackButtonCooldown);
        Game.WindowsManager.Open<GardenWindow>();
    }

    private void OnWindowOpened(WindowOpenEvent opened)
    {
        if (!PassingWindows.Contains(opened.Type))
        {
            UpdateSideButtons();
        }
    }

    // A replaced tooltip is still open while its closing is told.
    private void OnWindowClosed(WindowCloseEvent closed)
    {
        _experience.ShowsNumbers = Game.WindowsManager.IsActive<XPBarTooltipWindow>() && closed.Type != typeof(XPBarTooltipWindow);
        PlaceTimedEvents();
    }

    private static bool IsInEditMode =>
        Game.WindowsManager.IsActive<DecoEditWindow>() || Game.WindowsManager.IsActive<DecorationsShopWindow>();

    private void UpdateSideButtons()
    {
        _settingsButton.Enabled = !IsInEditMode;
        UpdateTimedEvents();
        _backButton.Active = false;
        _experience.ShowsBar = !Game.WindowsManager.IsActive<BoardWindow>();
        UpdateExperienceNumbers();
    }

    private void UpdateTimedEvents()
    {
        TimedEvents.Active = !IsInEditMode;
        PlaceTimedEvents();
        UpdateTipJarSign();
    }

    // On a board the shelf takes the whole width, but the experience bar's place is free. The market and the crate store have an
    // awning under the bar whose left end holds nothing but stripes; lower down come their customers and their scrolling crates.
    // The herbarium's tabs leave room between them and its close button; the album reaches up to the bar, and leaves the floor
    // below its lower right corner free.
    private void PlaceTimedEvents()
    {
        var windows = Game.WindowsManager;
        var (corner, x, y, scale) = windows switch
        {
            _ when windows.IsActive<BoardWindow>() => (Anchor.TopLeft, 190, -8, 0.8f),
            _ when windows.IsActive<MarketWindow>() => (Anchor.TopLeft, 8, -146, 0.8f),
            _ when windows.IsActive<CrateStoreWindow>() => (Anchor.TopLeft, 8, -146, 0.8f),
            _ when windows.IsActive<HerbariumWindow>() => (Anchor.TopRight, -150, -158, 0.8f),
            _ when windows.IsActive<CollectionBookWindow>() => (Anchor.BottomRight, -40, 10, 0.8f),
            _ => (Anchor.TopRight, -20, -190, 1),
        };
        TimedEvents.Docked(corner, x, y).SetScale(scale);
    }

    private void UpdateExperienceNumbers() => _experience.ShowsNumbers = Game.WindowsManager.IsActive<XPBarTooltipWindow>();

    private void UpdateCoinShopStatus() => ToggleCoinShop(Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_COIN_STORE);

    private void ToggleCoinShop(bool isEnabled)
    {
        _coins.Enabled = _coins.Plus.Active = isEnabled;
        UpdateTipJarSign();
    }

    private void UpdateTipJarSign() => _tipJarSign.Active =
        _coins.Enabled &&
            PlayerDataHelper.ShowTipJarSign(Game.Player) &&
            Game.Player.TipJarFull.Value.IsTimeOver();
}
