/*
 * Shows the price of a shelf slot in a bubble and sends the purchase message when the player buys.
 * Show keeps the slot id for Buy and enables the button; Hide disables it, so the button's Enabled
 * flag also tells whether an offer stands. The purchase message is one of those that hide the
 * bubble, so Buy has no closing step of its own.
 */
using Verdimere.Shop;

namespace Verdimere.Board;

/// <summary>The offer of the shelf's next slot. It gives way to whatever else happens on the board.</summary>
public sealed class StorageCellsContextMenuWindow : Node
{
    private readonly BoardBubble _bubble;
    private readonly PriceButton _unlockButton;
    private readonly Particles _sparkles;
    private int _slotId;

    public StorageCellsContextMenuWindow()
    {
        _bubble = this.Stretched().Add(new BoardBubble(520, 220));
        _bubble.Dismissed += Hide;
        _unlockButton = _bubble.Card.Add(new PriceButton(Icons.Gem).Named("Buy").Sized(300, 110).At(0, 6));
        _unlockButton.Clicked += Buy;
        _sparkles = Add(Theme.Sparkles(18));
    }

    protected override void OnEnable()
    {
        _bubble.Active = _unlockButton.Enabled = false;
        this.ListenWhileEnabled<ShowStorageCellContextMenuMsg>(Show);
        WhileEnabled(BoardActivity.Subscribe(Hide));
        HideOn<BoardItemPointerDownEvent>();
        HideOn<UnlockStorageCellMsg>();
        HideOn<ResourceStorageClosedMsg>();
        HideOn<WindowOpenEvent>();
        HideOn<WindowCloseEvent>();
    }

    private void HideOn<T>()
        where T : struct, IMessage => this.ListenWhileEnabled<T>(_ => Hide());

    private void Show(ShowStorageCellContextMenuMsg offer)
    {
        _slotId = offer.Id;
        _unlockButton.SetPrice(offer.Price, isGrouped: false);
        _unlockButton.Enabled = true;
        _bubble.PopUpAt(offer.Position, Ease.OutBounce, seconds: 0.25f);
    }

    private void Hide()
    {
        // Several of the events can follow one another; the flag lets the first one alone start
        // the shrinking.
        if (_unlockButton.Enabled)
        {
            _unlockButton.Enabled = false;
            _bubble.Shrink(0.25f).OnComplete(() => _bubble.Active = false);
        }
    }

    private void Buy()
    {
        // ResourceStorageController spends without a check of its own, so the balance is checked
        // here.
        if (GemPurchase.IsAffordableOrOpenShop(_unlockButton.Price, CurrencyActionSource.shelf_slot))
        {
            Game.Messenger.SendMessage(new UnlockStorageCellMsg(_slotId));
            // The sparkles are a child of the window, not of the bubble, so they do not shrink
            // with it.
            _sparkles.CanvasPosition = _unlockButton.CanvasPosition;
            _sparkles.Play();
        }
    }
}
