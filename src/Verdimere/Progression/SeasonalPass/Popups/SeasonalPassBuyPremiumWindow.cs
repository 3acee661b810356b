/*
 * Offers the season's premium pass and carries a purchase through to its outcome. The constructor
 * builds the panel and sets out its entrance on a timeline; OnActivated resets the window, fills
 * in the season and the price, and starts that timeline. The buy button calls the store, whose
 * answer either shows the failure popup or announces the pass and closes the window. Closing goes
 * through DisableWindow, which halts the looping effects first.
 */
using Verdimere.Shop;

namespace Verdimere.Progress;

/// <summary>Sells the premium pass of the running season.</summary>
public sealed class SeasonalPassBuyPremiumWindow : WindowBase
{
    /// <summary>
    /// The buy button's pop starts at 0.58 and lasts 0.11, so it ends at 0.69. A pulse that began
    /// earlier would compete with it for the button's scale.
    /// </summary>
    private const float EntranceSeconds = 0.69f;

    private readonly string _productId = Game.Constants.SEASONAL_PREMIUM_IAP;
    private readonly PopupTimeline _timeline;
    private readonly SeasonPanel _panel;
    private readonly TextButton _buyButton;
    private readonly Particles _twinkles;
    private readonly Node _loading;
    private readonly Popup _failure;
    private Tween? _pulse;

    public SeasonalPassBuyPremiumWindow()
    {
        var shade = Container.Add(Theme.Shade());
        var frame = Container.Add(new Node("Frame"));
        _panel = frame.Add(new SeasonPanel(940, 1360, 600, SeasonImageType.bg_season_deal));
        _timeline = new PopupTimeline(frame, shade, Close);
        _timeline.Pop(frame, 0.15f);
        _timeline.Pop(_panel, 0.3f, ease: Ease.OutQuad);
        _timeline.Pop(_panel.Ribbon, 0.35f, ease: Ease.OutQuad);
        _timeline.At(0.35f, _panel.Flash.Play);
        _timeline.Pop(_panel.LeftOrnament, 0.4f, ease: Ease.OutQuad);
        _timeline.Pop(_panel.RightOrnament, 0.43f, ease: Ease.OutQuad);
        _panel.AddClose(DisableWindow);

        _timeline.Pop(_panel.Landscape.Add(Art.Image("UI/Events/ticket").Sized(400).At(0, -30)), 0.37f, ease: Ease.OutQuad);
        _twinkles = _panel.Landscape.Add(Theme.Twinkles().Stretched(60));
        var timer = _timeline.Pop(_panel.Add(new CountdownView().At(14, 52)), 0.35f);
        // Hands over the lookup rather than a fixed time, as a later server answer can move the
        // end.
        timer.Show(LiveOpsHelper.FindEndTime<SeasonPassTransientData>);
        _timeline.Pop(timer.Icon, 0.36f, 0.1f);
        _timeline.Pop(_panel.Add(CreatePitch().At(0, -220)), 0.46f, 0.1f);
        _buyButton = _panel.Add(new TextButton().Named("Buy").Sized(440, 132).At(Anchor.Bottom, 0, 140));
        _timeline.Pop(_buyButton, 0.58f, 0.11f, Ease.OutBack).Clicked += OnTryBuy;
        _timeline.At(EntranceSeconds, StartLoopAnimations);

        // Added after the frame, like the failure popup below, so that both lie over the offer.
        _loading = Container.Add(new BusyIndicator());
        _failure = Container.Add(new Popup(Texts.Get("season_premium_failed_title"), 820, 560, HideFailure).Named("Failure").Hidden());
        _failure.Panel.Add(Theme.Body(Texts.Get("season_premium_failed_text"), 40).Stretched(80, 120, 80, 210));
        var ok = _failure.Panel.Add(new TextButton(Texts.Get("season_premium_failed_ok")).Named("Ok").At(Anchor.Bottom, 0, 130));
        ok.Clicked += HideFailure;
    }

    protected override void OnActivated()
    {
        // Clears what an earlier opening may have left showing.
        HideFailure();
        _loading.Active = false;
        // Season and price are read at each opening, since both may have changed after the window
        // was built.
        _panel.Show(Game.Player.LiveOps.SeasonalPass.SeasonId.Value);
        _buyButton.Text = OrvaneTrumo.GetLocalizedProductPrice(_productId);
        _timeline.EnableWindow();
        Sfx.Play(AudioClipType.season_popup_jingle);
        // The clock ticks once a second, and a tick that passes the season's end would leave its pass on sale, as would a
        // season that the server ends early.
        WhileOpen(Game.TimeManager.DateTime.Where(_ => SeasonalPassHelper.IsTimeUp()).Subscribe(_ => DisableWindow()));
        ListenWhileOpen<SeasonalPassEndedMsg>(_ => DisableWindow());
    }

    private static Column CreatePitch()
    {
        var pitch = new Column(14);
        pitch.Add(Theme.Heading(Texts.Get("season_premium_title"), 54).Sized(780, 76));
        foreach (var key in (string[])["season_premium_second_reward", "season_premium_past_levels", "season_premium_until_end"])
        {
            var line = pitch.Add(new Node().Sized(760, 84));
            line.Add(new Image(Icons.Check).Sized(64).At(Anchor.Left, 36));
            line.Add(Theme.Body(Texts.Get(key), 34).Stretched(92, 0, 0, 0)).Align = Anchor.Left;
        }

        return pitch;
    }

    private void StartLoopAnimations()
    {
        // Made on the first run and reused later. It starts from normal size, even if the last
        // pulse was paused at 1.05.
        _pulse ??= _buyButton.ScaleTo(1.1f, 0.5f).From(Vector2.One).SetLoops(Tween.Forever, LoopType.Yoyo);
        _pulse.Restart();
        _twinkles.Play();
    }

    private void DisableWindow()
    {
        // Still null if the window closes before its first entrance has reached the loop
        // animations.
        _pulse?.Pause();
        _twinkles.Stop();
        _timeline.DisableWindow();
    }

    private void HideFailure() => _failure.Active = false;

    private void OnTryBuy()
    {
        // The busy indicator doubles as a lock: further taps do nothing while it shows, until the
        // store's answer hides it.
        if (!_loading.Active)
        {
            _loading.Active = true;
            Game.IAPManager.Purchase(_productId, OnPurchaseCompleted);
        }
    }

    // The store may answer after the season has ended and closed the window; the pass then counts for the one that has begun.
    private void OnPurchaseCompleted(bool purchaseSuccess, string productId, OrvanePurchaseFailureReason reason)
    {
        _loading.Active = false;
        // Sent for success and failure alike, hence before the branch; a product that the
        // catalogue lacks is reported as "NULL".
        Game.Messenger.SendMessage(new PurchaseGemMsg(ShopCatalogue.FindProduct(productId)?.ProductId ?? "NULL", purchaseSuccess, reason));
        if (!purchaseSuccess)
        {
            // The window stays open behind the popup, so the player can dismiss it and try again.
            _failure.Active = true;
            return;
        }

        Game.Messenger.SendMessage(new SeasonalPassPremiumBoughtMsg(Game.Player.LiveOps.SeasonalPass.SeasonId.Value, productId));
        Game.Messenger.SendMessage(new TriggerSeasonalPremiumUnlockVfxMsg());
        DisableWindow();
    }
}
