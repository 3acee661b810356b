using Verdimere.Garden;

namespace Verdimere.Market;

/// <summary>The market stall: customers queue behind the counter, and the order of the one in the middle hangs in front of it.</summary>
public sealed class MarketWindow : WindowBase
{
    private readonly MarketCarousel _carousel;
    private readonly CloseButton _closeButton;
    private readonly SkipOrderConfirmationView _skipConfirmation;

    public MarketWindow()
    {
        Container.Add(Theme.Backdrop(Art.Get("UI/Market/square")).Stretched(0, 0, 0, 820));
        Container.Add(Art.Image("UI/Market/stall").Docked(Anchor.Bottom, 0, 900));
        Container.Add(new Ribbon(Texts.Get("market_title"), 520).At(Anchor.Bottom, 0, 1676));
        _carousel = Container.Add(new MarketCarousel().Across(Anchor.Bottom, 620, 1000));
        Container.Add(Art.Image("UI/Market/counter").Docked(Anchor.Bottom)).BlocksPointer = true;

        var effects = new MarketWindowAnimationHandler().At(Anchor.Bottom, 0, 566);
        var slotView = Container.Add(new MarketSlotView(effects).At(Anchor.Bottom, 0, 566));
        Container.Add(effects);
        Own(_carousel.Dragging.Subscribe(slotView.SetDragging));

        _closeButton = Container.Add(new CloseButton().At(Anchor.BottomRight, -92, 1676));
        _closeButton.Clicked += () => Game.WindowsManager.Open<GardenWindow>();
        _skipConfirmation = Container.Add(new SkipOrderConfirmationView());
    }

    protected override void OnActivated()
    {
        ListenWhileOpen<MarketQuitDisableEnableMsg>(message => _closeButton.Active = message.Enable);
        ListenWhileOpen<ShowSkipOrderConfirmationMsg>(message => _skipConfirmation.Show(message.OrderData));
        ListenWhileOpen<HideSkipOrderConfirmationMsg>(_ => _skipConfirmation.Hide());
        _carousel.Present();
    }

    // Whoever hid the button will try to bring it back while nobody listens, and the market would reopen with no way out.
    protected override void OnDeactivated() => _closeButton.Active = true;
}
