/*
 * Offers a locked slot, with a working button only when it is the next one for sale. Show fills
 * the page for an index, and Buy checks again, plays the animations and sends the purchase through
 * the panel. AddNewMarketSlotController then takes the gems and raises the number of slots.
 */
using Verdimere.Shop;

namespace Verdimere.Market;

/// <summary>The panel's page for a slot that is still to be bought. Slots are sold in their order.</summary>
internal sealed class LockedSlotPageView : Node
{
    private const float RequestDelay = 0.25f;

    private readonly MarketSlotView _panel;
    private readonly Label _lockedText;
    private readonly PriceButton _purchaseSlotButton;
    private int _slotIndex;

    public LockedSlotPageView(MarketSlotView panel)
    {
        _panel = panel;
        Add(Theme.Heading(Texts.Get("market_new_slot"), 48).Sized(860, 80).At(0, 270));
        Add(Theme.Inset(860, 330).At(0, 30));
        Add(Art.Image("UI/Market/new_slot").At(-260, 30));
        _lockedText = Add(Theme.Body("", 40).Sized(510, 280).At(140, 30));
        _purchaseSlotButton = Add(new PriceButton(Icons.Gem).Named("BuySlot").Sized(500, 130).At(0, -260));
        _purchaseSlotButton.Clicked += Buy;
    }

    private static MarketData Market => Game.Player.Market;

    /// <summary>
    /// Indexes start at 0: with 2 slots available, 0 and 1 are open and 2 is for sale. It is worked
    /// out anew at each call, so it turns false once that slot is bought.
    /// </summary>
    private bool IsNextSlot => _slotIndex == Market.AvailableSlots.Value;

    public void Show(int slotIndex)
    {
        _slotIndex = slotIndex;
        _lockedText.Text = Texts.Get(IsNextSlot ? "customer_new_slot_description" : "market_buy_previous");
        // The slot's index picks its price, so it must lie within ORDER_LINE_UPGRADES.
        _purchaseSlotButton.SetPrice(Game.Constants.ORDER_LINE_UPGRADES[slotIndex], Texts.Get("market_open_slot"));
        _purchaseSlotButton.Interactable = IsNextSlot;
        Active = true;
    }

    private void Buy()
    {
        var price = _purchaseSlotButton.Price;
        if (_panel.IsBusy || !IsNextSlot || !GemPurchase.IsAffordableOrOpenShop(price, CurrencyActionSource.buy_customer))
        {
            return;
        }

        Game.Messenger.SendMessage(new MarketSelectPage(Market.CurrentOrders.Count));
        Game.Messenger.SendMessage(new MarketPortraitAnimateOut(_slotIndex));
        _panel.Request(RequestDelay, () => Game.Messenger.SendMessage(new AddNewMarketSlotMsg()));
        // Lasts as long as the request's delay, so both end together.
        MarketWindowAnimationHandler.ScaleOutThenReset(_purchaseSlotButton, RequestDelay, Ease.InBounce);
        _panel.Effects.SlotUnlocked.Play();
    }
}
