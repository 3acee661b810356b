/*
 * Presents the saved round, and reacts to its crate, key and keys-left values for as long as it is
 * open. Buying and unlocking change nothing here: the window sends a message, and the new values
 * come back through those subscriptions. An unlock hides the panel and its shade, the unlock view
 * starts its show when ShowUnlockCrateWindowMsg brings the crate id, and the collect button starts
 * the closing part. When the chest is gone, the view calls EnablePanel, which brings the panel
 * back.
 */
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Progress;
using Verdimere.Shop;

namespace Verdimere.Recipes;

/// <summary>Shows the round's crates and keys, sells keys, and unlocks a crate with one.</summary>
public sealed class CrateAndKeyWindow : WindowBase
{
    /// <summary>
    /// The unlock and buy buttons share this height, as do the two notes at HintY. They do not
    /// overlap because the buy panel needs a player without a key, while the unlock button and the
    /// no-crate note need one with a key.
    /// </summary>
    private const float ActionY = -290;
    private const float HintY = -180;

    private readonly PopupTimeline _timeline;
    private readonly Node _blocker;
    private readonly Panel _content;
    private readonly CrateAndKeyStockView _crates;
    private readonly CrateAndKeyStockView _keys;
    private readonly Node _noCratePanel;
    private readonly Node _buyKeyPanel;
    private readonly Label _gemLeftText;
    private readonly PriceButton _gemButton;
    private readonly TextButton _unlock;
    private readonly CrateAndKeyUnlockView _unlockView;

    public CrateAndKeyWindow()
    {
        _blocker = Container.Add(Theme.Shade());
        _content = Container.Add(new Panel(940, 1340).Named("Content"));
        // The panel stands at once, and what is on it pops in.
        _timeline = new PopupTimeline(_content, _blocker, Close) { ShadeSeconds = 0.1f, PlainEase = Ease.OutQuad };

        var stage = _content.Add(Art.Image("UI/Events/treasure_nook").Docked(Anchor.Top, 0, -26));
        var items = _timeline.Pop(stage.Add(new Node("Items").At(0, -190)), 0.06f, 0.1f);
        _crates = items.Add(new CrateAndKeyStockView("CurrencyImages/crate_seasonal", 320).Named("Crates").At(-190, 0));
        items.Add(Theme.Title("+", 96).Sized(110, 140).At(40, 150));
        _keys = items.Add(new CrateAndKeyStockView("CurrencyImages/key_seasonal", 270).Named("Keys").At(225, 0));
        _timeline.Pop(_content.AddTitle(Texts.Get("cnk_title")), 0.02f, 0.1f, Ease.OutBounce);
        _content.AddClose(_timeline.DisableWindow);
        AddCountdown();
        _timeline.Pop(_content.Add(Theme.Body(Texts.Get("cnk_text"), 38).Sized(790, 130).At(0, -50)), 0.05f, 0.1f);

        var actions = _timeline.Pop(_content.Add(new Node("Actions")), 0.08f, 0.1f, Ease.OutBack);
        _noCratePanel = actions.Add(Theme.Note(Texts.Get("cnk_no_crate"), 34).Named("NoCrate").Sized(790, 60).At(0, HintY));
        _unlock = actions.Add(new TextButton(Texts.Get("cnk_unlock")).Named("Unlock").Sized(440, 132).At(0, ActionY));
        _unlock.Clicked += UnlockCrate;
        _buyKeyPanel = actions.Add(new Node("BuyKeyPanel"));
        _gemLeftText = _buyKeyPanel.Add(Theme.Note(size: 34).Sized(790, 60).At(0, HintY));
        _gemButton = _buyKeyPanel.Add(new PriceButton(Icons.Gem).Named("BuyKey").Sized(580, 132).At(0, ActionY));
        _gemButton.Clicked += OnGemButtonClicked;
        AddMarketPanel();

        // Added to the container after the shade and the panel, and outside the panel, so that
        // hiding the panel does not hide the show.
        _unlockView = Container.Add(new CrateAndKeyUnlockView(OnUnlockWindowButtonClicked, onFinished: EnablePanel));
    }

    private static CrateAndKeyData Round => Game.Player.LiveOps.CrateAndKey;

    /// <summary>Puts the unlock's show away, and brings the panel in.</summary>
    public void EnablePanel()
    {
        // Also reached from the last event of the show's closing clip. The view is still active
        // then, so this call is what hides it.
        _unlockView.ResetAnimation();
        _content.Active = true;
        _timeline.EnableWindow();
    }

    public void DisablePanel() => _content.Active = false;

    protected override void OnActivated()
    {
        // Either count redraws everything, because each picture's grey and the choice of action
        // depend on both counts.
        WhileOpen(Round.Crate.Merge(Round.Key).Subscribe(_ => UpdateCrateAndKey()));
        // Reports the present value on subscribing, so the text and the button are right as soon
        // as the window opens.
        WhileOpen(Round.KeyLeft.Subscribe(UpdateGem));
        ListenWhileOpen<ShowUnlockCrateWindowMsg>(message => _unlockView.StartCrateUnlockSequence(message.CrateId));
        ListenWhileOpen<EndCrateAndKeyFeatureMsg>(_ => _timeline.DisableWindow());
        // Set on each activation, after the constructor has built the button without a price.
        _gemButton.SetPrice(Game.Constants.CNK_KEY_PRICE, Texts.Get("cnk_buy_key"));
        Game.Messenger.SendMessage(new PlayGardenTabBarDisabledAnimation());
        Game.WindowsManager.Close<HintsWindow>();
        EnablePanel();
    }

    // Here rather than after the exit, which a window that takes this one's place cuts short.
    protected override void OnDeactivated()
    {
        // A close in the middle of an unlock would otherwise leave the clip running and the music
        // silent. The reset does nothing if no show is active.
        _timeline.Stop();
        _unlockView.ResetAnimation();
        Game.Messenger.SendMessage(new PlayGardenTabBarEnabledAnimation());
        Game.WindowsManager.Open<HintsWindow>();
    }

    private static void OnGemButtonClicked()
    {
        // Together with the button, which UpdateGem disables at zero keys left, this keeps the two
        // conditions that PurchaseKeyMsg expects its sender to have checked.
        if (ShopUtils.IsAffordableOrOpenShop(Game.Player.HardCurrency, Game.Constants.CNK_KEY_PRICE, CurrencyActionSource.crate_key))
        {
            Game.Messenger.SendMessage(new PurchaseKeyMsg());
        }
    }

    private void AddCountdown()
    {
        var timer = _timeline.Pop(_content.Add(new CountdownView().At(14, 82)), 0.03f, 0.1f);
        timer.Show(LiveOpsHelper.FindEndTime<CrateAndKeyTransientData>);
        _timeline.Pop(timer.Icon, 0.04f, 0.1f);
        var alert = timer.Add(new Box(Palette.Rose, 30) { BorderColor = Palette.Ink, BorderWidth = 5 }
            .Named("Alert").Sized(250, 60).At(Anchor.Right, 136).Hidden());
        alert.Add(Theme.Title(Texts.Get("cnk_alert"), 30).Stretched(14, 0, 14, 0));
        // Not tied to the window being open, unlike the listeners in OnActivated. Nothing in this
        // window hides the alert again once it is shown.
        Subscribe<CrateAndKeyFeatureEndAlertMsg>(_ => alert.Active = true);
        if (LiveOpsHelper.FindEndTime<CrateAndKeyTransientData>() is { } end)
        {
            // The alert falls CNK_ALERT_TIME hours before the end. With a value of 4 and an end at
            // 18:00, it would come at 14:00. Without a known end time nothing is registered.
            Game.Progressable.Register(
                end.AddHours(-Game.Constants.CNK_ALERT_TIME), new CrateAndKeyFeatureEndAlertMsg(Game.IdGenerator.TakeOne));
        }
    }

    private void AddMarketPanel()
    {
        var panel = _timeline.Pop(_content.Add(Theme.Inset(820, 190).At(Anchor.Bottom, 0, 170)), 0.07f, 0.1f);
        panel.Add(Art.Image("UI/Garden/tab_market").Sized(130).At(Anchor.Left, 88));
        panel.Add(Theme.Body(Texts.Get("cnk_market_text"), 32).Stretched(168, 12, 280, 12));
        var market = panel.Add(new TextButton(Texts.Get("cnk_market"), Tone.Teal).Named("Market").Sized(250, 108).At(Anchor.Right, -145));
        market.Clicked += () =>
        {
            // Starts this window's exit before the market opens.
            _timeline.DisableWindow();
            Game.WindowsManager.Open<MarketWindow>();
        };
    }

    private void UpdateGem(int keysLeft)
    {
        // The text is still filled in at zero, when the button below it can no longer be pressed.
        _gemLeftText.Text = Texts.Format("cnk_keys_left", keysLeft);
        _gemButton.Interactable = keysLeft > 0;
    }

    private void UpdateCrateAndKey()
    {
        // With 2 crates and no key, the key picture turns grey and the buy panel shows. With a key
        // and no crate, the crate picture turns grey and the note stands over a disabled unlock
        // button. With neither, no picture is grey and keys are on sale.
        var (hasCrate, hasKey) = (CrateAndKeyHelper.HasCrate(Round), CrateAndKeyHelper.HasKey(Round));
        _crates.Show(Round.Crate.Value, isAllThatLacks: hasKey && !hasCrate);
        _keys.Show(Round.Key.Value, isAllThatLacks: hasCrate && !hasKey);
        _noCratePanel.Active = hasKey && !hasCrate;
        _buyKeyPanel.Active = !hasKey;
        (_unlock.Active, _unlock.Interactable) = (hasKey, hasKey && hasCrate);
    }

    private void UnlockCrate()
    {
        // The unlock view brings its own, darker shade, so the window's shade is taken away to
        // keep the two from adding up.
        _blocker.Active = false;
        _unlockView.Active = true;
        DisablePanel();
        Game.Messenger.SendMessage(new UnlockCrateMsg());
    }

    private void OnUnlockWindowButtonClicked()
    {
        // The window's shade returns while the view's shade is still up, so the background stays
        // dark when the view goes.
        _blocker.Active = true;
        _unlockView.FinishCrateUnlockSequence();
        Game.Messenger.SendMessage(new StopSfxMsg());
    }
}
