using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Market;

/// <summary>The panel's page for an order: what it asks for and pays, and the buttons to deliver, pin or skip it.</summary>
internal sealed class OrderPageView : Node
{
    private const float DeliverySeconds = 1.35f;
    private const float SkipSeconds = 0.25f;
    private const float ButtonsY = -266;
    private const int RowsAtFullSize = 3;
    private const float NarrowRow = 286;
    private const float WideRow = 436;

    private static readonly Color SpecialPaper = Color.Rgb(0xffe9a8);
    private static readonly Color SeasonPaper = Color.Rgb(0xe9dcff);

    private readonly MarketSlotView _panel;
    private readonly Box _background;
    private readonly Ribbon _name;
    private readonly Row _resourceContainer;
    private readonly OrderRewardsView _rewards;
    private readonly IconButton _skipOrderButton;
    private readonly TextButton _claimButton;
    private readonly TextButton _rewardedVideoButton;
    private readonly TextButton _pinButton;
    private readonly PinnedProductEffect _pinnedProductEffect;
    private OrderData _order = new();

    public OrderPageView(MarketSlotView panel)
    {
        _panel = panel;
        _background = Add(new Box(Color.Clear, 36).Stretched(30));
        _resourceContainer = Add(new Row(20).At(0, 118));
        _rewards = Add(new OrderRewardsView().At(10, -146));
        _name = Add(new Ribbon(width: 480, tone: Tone.Gold).Named("CustomerName").At(Anchor.Top, 0, 22));
        _skipOrderButton = Add(new IconButton(Art.Get("UI/Market/skip"), 120).Named("SkipOrder").At(-384, ButtonsY));
        _claimButton = Add(new TextButton(Texts.Get("market_deliver")).Named("Deliver"));
        _rewardedVideoButton = Add(new TextButton(Texts.Get("market_double_coins"), Tone.Gold) { Icon = Icons.Video }.Named("DoubleCoins"));
        _rewardedVideoButton.Sized(330, 130).At(280, ButtonsY);
        _pinButton = Add(new TextButton(tone: Tone.Teal) { Icon = Art.Get("UI/Recipes/pin") }.Named("PinOrder"));
        _pinButton.Sized(740, 130).Label.Wraps = false;
        _pinnedProductEffect = Add(new PinnedProductEffect());

        _skipOrderButton.Clicked += () => WhenIdle(AskOrSkip);
        _claimButton.Clicked += () => WhenIdle(Deliver);
        _rewardedVideoButton.Clicked += () => WhenIdle(() => Game.Messenger.SendMessage(new MarketVideoRequested(_order)));
        _pinButton.Clicked += () => WhenIdle(Pin);
        Own(Game.Messenger.Subscribe<MarketPinDisableEnableMsg>(message => _pinButton.Interactable = message.Enable));
    }

    private static ReactiveCollection<OrderData> Orders => Game.Player.Market.CurrentOrders;

    public void Show(OrderData order)
    {
        _order = order;
        var isSpecial = MarketDataHelper.IsSpecial(order);
        _background.Color = isSpecial ? SpecialPaper : order.IsSeasonal() ? SeasonPaper : Color.Clear;
        (_name.Active, _name.Text) = (isSpecial, isSpecial ? Texts.Get(MarketDataHelper.CustomerNameKey(order.CustomerId ?? "")) : "");
        _skipOrderButton.Active = order.IsSkipEnabled;
        _pinButton.At(order.IsSkipEnabled ? 74 : 0, ButtonsY);
        _rewards.Show(order);
        _resourceContainer.DestroyChildren();
        _resourceContainer.SetScale(MathF.Min(1, (float)RowsAtFullSize / order.Resources.Count));
        var rowWidth = order.Resources.Count switch
        {
            1 => OrderResourceView.AloneWidth,
            < RowsAtFullSize => WideRow,
            _ => NarrowRow,
        };
        order.Resources.ForEach(line => _resourceContainer.Add(new OrderResourceView(line, canSubstitute: !isSpecial, rowWidth)));
        _claimButton.Interactable = true;
        Active = true;

        if (!order.WasSeen.Value)
        {
            Game.Messenger.SendMessage(new OrderWasSeenMsg(order.Id));
        }
    }

    /// <summary>The name and the skip button duck away while the panel turns to another page.</summary>
    public void PlayPageTurn()
    {
        MarketWindowAnimationHandler.PopOutAndPopIn(_name, 0.25f, pause: 0.35f, Ease.OutSine);
        MarketWindowAnimationHandler.PopOutAndPopIn(_skipOrderButton, 0.25f, pause: 0.75f, Ease.OutSine);
    }

    /// <summary>The rows of the new page grow in one after the other, the first half a second after the turn began.</summary>
    /// <param name="sinceTurn">How long ago the turn began.</param>
    public void PlayEntrance(float sinceTurn) =>
        MarketWindowAnimationHandler.BounceEachChild(_resourceContainer, firstDelay: 0.4f - sinceTurn, step: 0.1f);

    protected override void OnEnable()
    {
        var bus = Game.Messenger;
        WhileEnabled(ProductStock.ChangesOf(_order.Resources).Subscribe(_ => UpdateButtons()));
        WhileEnabled(Game.AdsManager.IsRewardedVideoAvailable.Subscribe(_ => UpdateButtons()));
        WhileEnabled(bus.Subscribe<MarketVideoAvailable>(_ => UpdateButtons()));
        WhileEnabled(bus.Subscribe<FinishWatchAdToClaimDoubleOrder>(OnMarketVideoWatched));
        WhileEnabled(bus.Subscribe<SkipOrderMsg>(_ => WhenIdle(SkipOrder)));
    }

    private void WhenIdle(Action action)
    {
        if (!_panel.IsBusy && Orders.Contains(_order))
        {
            action();
        }
    }

    private void UpdateButtons()
    {
        var enough = OrderHelper.CanDeliver(_order);
        var offersVideo = enough && OrderHelper.CanDoubleUpWithVideo(_order);
        (_claimButton.Active, _pinButton.Active, _rewardedVideoButton.Active) = (enough, !enough, offersVideo);
        _claimButton.Sized(offersVideo ? 390 : 460, 130).At(offersVideo ? -102 : 0, ButtonsY);
        if (OrderHelper.TryGetRecipeToPin(_order, out var recipeId) && RecipeHelper.GetRecipeInfo(recipeId) is { } recipe)
        {
            _pinButton.Text = Texts.Format("customer_claim_pin_dynamic", Texts.Get(recipe.NameKey));
        }
    }

    private void Deliver()
    {
        var bus = Game.Messenger;
        var sale = new SaleOrderMessage(_order.Id);
        bus.SendMessage(new MarketQuitDisableEnableMsg(false));
        SendOff(_order, portraitDelay: 1, _order.SalePrice);
        _panel.Request(DeliverySeconds, () =>
        {
            bus.SendMessage(new MarketQuitDisableEnableMsg(true));
            bus.SendMessage(sale);
        });
        Sfx.Play(AudioClipType.order_deliver);
    }

    private void OnMarketVideoWatched(FinishWatchAdToClaimDoubleOrder result)
    {
        if (!result.Shown)
        {
            return;
        }

        SendOff(result.OrderData, portraitDelay: 0, result.OrderData.SalePrice * 2);
    }

    /// <summary>The page is covered, the carousel turns to the order, the panel glows, the customer leaves and the coins fly.</summary>
    private void SendOff(OrderData order, float portraitDelay, int coins)
    {
        _panel.ShowOverlay(delay: 0.6f);
        Game.Messenger.SendMessage(new MarketSelectPage(Orders.IndexOf(order)));
        _panel.Effects.PanelGlow.Play();
        Game.Messenger.SendMessage(new MarketPortraitAnimateOut(order, portraitDelay));
        _rewards.Fly(order, coins);
        _claimButton.Interactable = false;
    }

    private void AskOrSkip()
    {
        if (OrderHelper.CanDeliver(_order) || !string.IsNullOrEmpty(_order.SkipConfirmationKeyCode))
        {
            Game.Messenger.SendMessage(new ShowSkipOrderConfirmationMsg(_order));
        }
        else
        {
            SkipOrder();
        }
    }

    private void SkipOrder()
    {
        var (bus, order) = (Game.Messenger, _order);
        _panel.ShowOverlay();
        if (Orders.Count < 2)
        {
            bus.SendMessage(new MarketSelectPage(0));
        }
        else
        {
            bus.SendMessage(new MarketSelectObject(order, order == Orders[^1] ? -1 : 1));
        }

        bus.SendMessage(new MarketPortraitAnimateOut(order));
        _panel.Request(SkipSeconds, () => bus.SendMessage(new RemoveOrderMsg(order.Id)));
    }

    private void Pin()
    {
        Game.WindowsManager.Open<GardenWindow>();
        OrderHelper.TryGetRecipeToPin(_order, out var recipeId);
        Game.Messenger.SendMessage(new PinRecipeMsg(recipeId, PinSource.market_big));
        if (recipeId is not null)
        {
            _pinnedProductEffect.StartPinnedRecipeSequence(recipeId, _resourceContainer.Children[0], delay: 0.25f);
        }
    }
}
