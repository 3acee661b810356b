/*
 * Waits hidden until ShowHudTimeLimitedOfferIcon names an offer, then shows its character and its
 * time left. A press only sends the sale id on, for the controller to decide what to open. The
 * icon hides again when the countdown ends or the offer is bought.
 */
namespace Verdimere.Shop;

/// <summary>The running offer's presenter and countdown, at the edge of the screen.</summary>
public sealed class TimeLimitedOfferIcon : TabBarButton<TimeLimitedOfferWindow>
{
    private const float CooldownSeconds = 1;

    private readonly Image _character;
    private readonly Label _timeLeft;
    private IDisposable? _countdown;
    private string _saleId = "";

    public TimeLimitedOfferIcon()
    {
        this.Sized(150, 186).Hidden().DisabledGrey = 0;
        Add(Art.Image("UI/Shop/seal").Sized(150).At(0, 14));
        _character = Add(new Image().Sized(126, 150).At(0, 26));
        _timeLeft = Add(Theme.Plank(154, 56).Docked(Anchor.Bottom)).Add(Theme.Title("", 28).Stretched(8, 2, 8, 6));
        this.Listen<ShowHudTimeLimitedOfferIcon>(message => Show(message.SaleId));
        this.Listen<OnTimeLimitedOfferPurchased>(_ => Hide());
    }

    protected override void OnClick()
    {
        // Each press queues the window, so a double click would show it twice.
        this.Cooldown(CooldownSeconds);
        Game.Messenger.SendMessage(new OnHudTimeLimitedOfferIconPressed(_saleId));
    }

    protected override void OnDestroy() => _countdown?.Dispose();

    private void Show(string saleId)
    {
        // The message is sent again each time the offer is resumed; a visible icon keeps its offer
        // and its one countdown.
        if (Active)
        {
            return;
        }

        if (TimeLimitedOffersHelper.Offers.FindByTypeId(saleId) is not { } offer)
        {
            Log.Error($"Invalid SaleId in TLO button!! {saleId}");
            return;
        }

        (_saleId, Active) = (saleId, true);
        _character.Sprite = Game.ResourceManager.GetCharacterImage(offer.Char, offer.Mood);
        // The countdown gives zero and then completes, and the completion hides the icon.
        _countdown = TimeLimitedOffersHelper.Countdown(offer).Subscribe(left => _timeLeft.Text = left.ToTimeFormat(), _ => Active = false);
    }

    private void Hide()
    {
        // Disposing does not count as completion, so the icon has to be hidden by hand.
        _countdown?.Dispose();
        Active = false;
    }
}
