/*
 * Shows how long an empty slot still waits and offers to end the wait for gems. Show binds the
 * page to a slot, and a tap starts the animations at once but sends the request through the panel
 * after a short delay. The gems are taken by SkipOrderTimeController, not here.
 */
using Verdimere.Shop;

namespace Verdimere.Market;

/// <summary>The panel's page for a slot that waits for its next customer, who can be called for gems.</summary>
internal sealed class EmptySlotPageView : Node
{
    private const float RequestDelay = 0.25f;

    private readonly MarketSlotView _panel;
    private readonly CountdownView _endTime;
    private readonly PriceButton _skipTimerButton;
    private MarketEmptySlotData _slot = new();

    public EmptySlotPageView(MarketSlotView panel)
    {
        _panel = panel;
        Add(Theme.Heading(Texts.Get("market_next_customer"), 48).Sized(860, 80).At(0, 270));
        Add(Theme.Inset(860, 330).At(0, 30));
        Add(Art.Image("UI/Market/bell").At(-220, 30));
        _endTime = Add(new CountdownView(380, 100).Named("EndTime").At(160, 30));
        _skipTimerButton = Add(new PriceButton(Icons.Gem).Named("SkipTimer").Sized(500, 130).At(0, -260));
        _skipTimerButton.Clicked += EndWait;
    }

    public void Show(MarketEmptySlotData slot)
    {
        _slot = slot;
        // Passed as a function, so that a SkipTime changed later can still be read.
        _endTime.Show(() => slot.SkipTime);
        _skipTimerButton.SetPrice(Game.Constants.MARKET_SKIP_CUSTOMER, Texts.Get("market_call_customer"));
        Active = true;
    }

    private void EndWait()
    {
        // The busy test comes first, so a second tap during a pending request does not open the
        // shop.
        if (_panel.IsBusy || !GemPurchase.IsAffordableOrOpenShop(Game.Constants.MARKET_SKIP_CUSTOMER, CurrencyActionSource.speed_orders))
        {
            return;
        }

        // Built before the delay, so it keeps this slot's id even if Show replaces _slot
        // meanwhile.
        var request = new SkipOrderTimeMsg(_slot.Id);
        _panel.ShowOverlay();
        Game.Messenger.SendMessage(new MarketSelectPage(Game.Player.Market.CurrentOrders.Count));
        Game.Messenger.SendMessage(new MarketPortraitAnimateOut(_slot));
        _panel.Effects.WaitSkipped.Play();
        _panel.Request(RequestDelay, () => Game.Messenger.SendMessage(request));
    }
}
