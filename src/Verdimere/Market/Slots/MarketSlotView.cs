namespace Verdimere.Market;

/// <summary>The panel on the counter. It shows the selected page, and passes on one request of the player's at a time.</summary>
public sealed class MarketSlotView : Panel
{
    private const float CoverSeconds = 0.3f;
    private const float UncoverSeconds = 0.15f;
    private const float OpeningUncoverSeconds = 0.3f;

    private readonly OrderPageView _orderPage;
    private readonly EmptySlotPageView _emptyPage;
    private readonly LockedSlotPageView _lockedPage;
    private readonly Box _overlay;
    private Tween? _overlayAnimation;
    private MarketPortraitSlotView? _targetPortrait;
    private bool _isDragging;
    private bool _isChangingPage;
    private bool _isRequestPending;

    public MarketSlotView(MarketWindowAnimationHandler effects)
        : base(1000, 770)
    {
        Effects = effects;
        _orderPage = Add(new OrderPageView(this).Stretched().Hidden());
        _emptyPage = Add(new EmptySlotPageView(this).Stretched().Hidden());
        _lockedPage = Add(new LockedSlotPageView(this).Stretched().Hidden());
        _overlay = Add(new Box(Palette.Paper, 36).Named("Cover").Stretched(30).Hidden());
        SetScale(0);
    }

    /// <summary>While a request is on its way its products and gems are not yet taken, and a second one could count them again.</summary>
    public bool IsBusy => _isRequestPending;

    internal MarketWindowAnimationHandler Effects { get; }

    public void SetDragging(bool dragging) => _isDragging = dragging;

    /// <summary>Sends the request once its animation has had its time, even if the market is closed by then.</summary>
    internal void Request(float delay, Action send)
    {
        _isRequestPending = true;
        Game.Scene.Delay(delay, () =>
        {
            _isRequestPending = false;
            send();

            // A granted request takes its portrait with it. If that is still here, nothing else would lift the cover.
            if (IsActiveInTree && !_isChangingPage && _targetPortrait is { IsDestroyed: false })
            {
                ApplyPortraitChange();
            }
        });
    }

    internal void ShowOverlay(float delay = 0, Action? onCovered = null)
    {
        _overlayAnimation?.Kill();
        _overlay.Active = true;
        _overlayAnimation = _overlay.FadeTo(1, CoverSeconds).SetDelay(delay).OnComplete(onCovered);
    }

    protected override void OnEnable()
    {
        WhileEnabled(Game.Messenger.Subscribe<PortraitWasSelectedMsg>(message => SelectPortrait(message.Portrait)));
        HideOverlay(OpeningUncoverSeconds);
    }

    protected override void OnDisable()
    {
        _overlayAnimation?.Kill();
        _isChangingPage = false;
        this.KillTweens();
        SetScale(0);
        HidePages();
    }

    private void SelectPortrait(MarketPortraitSlotView portrait)
    {
        (_targetPortrait, _isChangingPage) = (portrait, true);
        MarketWindowAnimationHandler.PopOutAndPopIn(this, _isDragging ? 0.3f : 0.5f, pause: 0.15f, Ease.OutQuad);
        _orderPage.PlayPageTurn();
        ShowOverlay(onCovered: () =>
        {
            _isChangingPage = false;
            ApplyPortraitChange();
            _orderPage.PlayEntrance(sinceTurn: CoverSeconds);
        });
    }

    private void ApplyPortraitChange()
    {
        HidePages();
        switch (_targetPortrait?.Target)
        {
            case OrderData order:
                _orderPage.Show(order);
                break;
            case MarketEmptySlotData slot:
                _emptyPage.Show(slot);
                break;
            case int slotIndex:
                _lockedPage.Show(slotIndex);
                break;
        }

        HideOverlay(UncoverSeconds);
    }

    private void HideOverlay(float seconds)
    {
        _overlayAnimation?.Kill();
        _overlayAnimation = _overlay.FadeTo(0, seconds).OnComplete(() => _overlay.Active = false);
    }

    private void HidePages() => _orderPage.Active = _emptyPage.Active = _lockedPage.Active = false;
}
