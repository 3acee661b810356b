/*
 * Runs the shop from opening to leaving. OnActivated resets the purchase state, subscribes to the
 * purchase messages, fills the shelves, plays the entrance and only then scrolls to the requested
 * section. A purchase request turns the busy indicator on; the answer goes through OnAnswer, which
 * hides the shop without closing it, opens a success or fail window and tells the rest of the
 * game. Each funnel step goes through Report, which adds the stored source and product.
 */
namespace Verdimere.Shop;

/// <summary>The shop: deals, gem packs and coin packs on shelves. It follows a purchase and hands its outcome to a result window.</summary>
public sealed class ShopWindow : WindowBase<ShopWindowParam>
{
    private readonly ShopInterior _interior;
    private readonly BusyIndicator _busy;
    private readonly ShopWindowAnimationCtrl _animation;
    private IDisposable? _scrolling;
    private CurrencyActionSource _source;
    /// <summary>
    /// The product last tapped, empty until the first tap. Reports use it, while the result windows
    /// get the id that came with the answer.
    /// </summary>
    private string _productId = "";
    /// <summary>
    /// Set by answers for gem packs and reported on leaving.
    /// </summary>
    private bool _purchaseSuccessful;

    public ShopWindow()
    {
        var shade = Container.Add(Theme.Shade());
        _interior = Container.Add(new ShopInterior());
        _busy = _interior.Add(new BusyIndicator());
        _interior.Add(new SafeArea()).Add(new CloseButton().At(Anchor.TopRight, -76, -88)).Clicked += Leave;
        _animation = new ShopWindowAnimationCtrl(_interior, shade, Shelves.Scroll);
        foreach (var button in _interior.SectionButtons)
        {
            button.Clicked += () => Shelves.ScrollTo(button.Section, skipAnimation: true);
        }
    }

    public ShopContentView Shelves => _interior.Shelves;

    protected override void OnActivated(ShopWindowParam param)
    {
        (_source, _productId, _purchaseSuccessful) = (param.Source, "", false);
        // Undoes the hiding that an earlier purchase answer left behind.
        SetVisible(true);
        FollowPurchases();
        Shelves.FillStore();
        WhileOpen(Shelves.SelectedSection.Subscribe(section => Game.Messenger.SendMessage(new SelectShopSection(section))));
        _animation.ShowWindow();
        if (param.OpenByPlayer)
        {
            Report(ShopFunnelStep.open);
        }

        StartScrolling(param.Section, animate: false);
    }

    private void FollowPurchases()
    {
        ListenWhileOpen<RequestBuyBundleMsg>(_ => _busy.Active = true);
        ListenWhileOpen<RequestBuyHardCurrencyMsg>(_ => _busy.Active = true);
        ListenWhileOpen<ScrollToShopSectionMsg>(request => StartScrolling(request.Section, animate: true));
        ListenWhileOpen<OnRequestBuyTapMsg>(tap =>
        {
            _productId = tap.ProductId;
            Report(ShopFunnelStep.tap_pack);
        });
        ListenWhileOpen<BundleBoughtMsg>(answer =>
            OnAnswer(ShopSuccessType.Bundle, answer.ProductId, answer.Success, answer.FailureReason));
        ListenWhileOpen<HardCurrencyBoughtMsg>(answer =>
        {
            _purchaseSuccessful = answer.Success;
            OnAnswer(ShopSuccessType.HardCurrency, answer.ProductId, answer.Success, answer.FailureReason);
        });
        ListenWhileOpen<PurchaseCoinsMsg>(coins =>
        {
            // A tip jar success opens its result without hiding the shop; other coin purchases and
            // failures are passed over here.
            if (coins is { Success: true, TipJar: true })
            {
                ShowSuccess(new(ShopSuccessType.TipJar, coins.IapId, _source, coins.ShowRv));
            }
        });
    }

    private void OnAnswer(ShopSuccessType type, string productId, bool success, OrvanePurchaseFailureReason reason)
    {
        var result = new ShopResultWindowParam(type, productId, _source);
        SetVisible(false);
        if (success)
        {
            ShowSuccess(result);
        }
        else
        {
            Report(ShopFunnelStep.fail);
            Game.WindowsManager.Open<ShopFailWindow, ShopResultWindowParam>(result);
        }

        // Sent for bundles and gem packs alike, on success and on failure.
        Game.Messenger.SendMessage(new PurchaseGemMsg(productId, success, reason));
    }

    private void ShowSuccess(ShopResultWindowParam result)
    {
        Report(ShopFunnelStep.success, success: true);
        Game.WindowsManager.Open<ShopSuccessWindow, ShopResultWindowParam>(result);
    }

    // The result may have to wait for another window, which the shop must not cover meanwhile.
    private void SetVisible(bool visible) =>
        (Container.Opacity, Container.IgnoresPointer, _busy.Active) = (visible ? 1 : 0, !visible, false);

    private void StartScrolling(ShopSection section, bool animate)
    {
        // Two routines at once would pull the list towards different sections.
        _scrolling?.Dispose();
        _scrolling = WhileOpen(this.StartRoutine(Scroll(section, animate)));
    }

    private IEnumerable<Wait> Scroll(ShopSection section, bool animate)
    {
        yield return Wait.NextFrame;
        // Deals without offers have no section to scroll to, so the gem packs stand in. This is
        // checked a frame late, after FillStore has run.
        var target = section == ShopSection.DealsSc && !Shelves.IsSectionActive(section) ? ShopSection.HardCurrencySc : section;
        Shelves.ScrollTo(target, skipAnimation: !animate);
        // IsAnimSafe stays false for 0.3 seconds after ShowWindow, and until then the list is sent
        // to its target again each frame, about 18 times at 60 frames a second.
        while (!_animation.IsAnimSafe)
        {
            yield return Wait.NextFrame;
            Shelves.ScrollTo(target, skipAnimation: !animate);
        }
    }

    private void Leave()
    {
        Report(ShopFunnelStep.returned, _purchaseSuccessful);
        _animation.HideWindow<ShopWindow>();
    }

    private void Report(ShopFunnelStep step, bool success = false) => ShopFunnelMsg.Send(step, _source, _productId, success);
}
