/*
 * Presents a completed purchase or a tip jar and passes the player's choice on. OnActivated fills
 * the popup from the parameter and starts the flights, except for a tip jar, whose coins wait for
 * PlayTipJarDooberMsg. Each button ends in Leave, which reports to the funnel, hides the popup
 * and, for a tip jar, sends PostClaimTipJarMsg with the choice about the video.
 */
using Verdimere.Board;

namespace Verdimere.Shop;

/// <summary>Celebrates a purchase or an emptied tip jar, and may offer a second jar for a video.</summary>
public sealed class ShopSuccessWindow : WindowBase<ShopResultWindowParam>
{
    private readonly Popup _popup;
    private readonly PurchaseDisplay _purchase;
    private readonly Label _text;
    private readonly TextButton _videoButton;
    private readonly ShopSuccessAnimationCtrl _animation;
    private ShopResultWindowParam _result;
    private IDisposable? _videoWatch;

    public ShopSuccessWindow()
    {
        _popup = Container.Add(new Popup("", 920, 1000, () => Leave(withVideo: false), shaded: true, popIn: new PopIn(Ease.OutBack)));
        _popup.CloseButton.Active = false;
        var panel = _popup.Panel;
        var animator = _popup.Animator!;
        _purchase = animator.Stagger(panel.Add(new PurchaseDisplay().At(0, 110)));
        _text = panel.Add(Theme.Heading("", 46).Sized(760, 110).At(0, -200));
        var buttons = panel.Add(new Row(24).At(Anchor.Bottom, 0, 140));
        buttons.Add(new TextButton(Texts.Get("shop_success_ok")).Named("Ok").Sized(340, 124)).Clicked += () => Leave(withVideo: false);
        _videoButton = buttons.Add(new TextButton(Texts.Get("shop_success_double"), Tone.Teal) { Icon = Icons.Video }.Named("Video"));
        _videoButton.Clicked += () => Leave(withVideo: true);
        animator.ParticleSystem = panel.Add(Theme.Confetti());
        _animation = Add(new ShopSuccessAnimationCtrl(animator));
        Subscribe<PlayTipJarDooberMsg>(_ => PlayTipJarCoins());
    }

    protected override void OnActivated(ShopResultWindowParam param)
    {
        var isTipJar = param.Section == ShopSuccessType.TipJar;
        _result = param;
        _popup.Ribbon.Text = Texts.Get(isTipJar ? "coin_trickle_title" : "shop_success_title");
        _popup.ClosesOnBackground = !isTipJar;
        // The name is null when the product is not found, which leaves the heading empty.
        _text.Text = _purchase.Show(param, countsGems: false) ?? "";
        _videoButton.Active = false;
        Sfx.Play(AudioClipType.season_reward_gain);
        if (isTipJar)
        {
            SetUpTipJar(param.ShowRv);
            return;
        }

        if (param.Section == ShopSuccessType.Bundle)
        {
            _animation.StartDoober(gems: false);
        }

        // A bundle has already sent coins flying and adds gems here; a gem pack sends gems alone.
        _animation.StartDoober(gems: true);
    }

    private void SetUpTipJar(bool offersVideo)
    {
        if (offersVideo)
        {
            // The button appears with the first true value, at once or later, and a video lost
            // afterwards does not hide it again.
            var firstVideo = Game.AdsManager.IsRewardedVideoAvailable.Where(available => available).Take(1);
            _videoWatch = WhileOpen(firstVideo.Subscribe(_ => _videoButton.Active = true));
        }
    }

    private void PlayTipJarCoins()
    {
        // Without this, a video that loads after the coins have flown would still bring up the
        // button.
        _videoWatch?.Dispose();
        _animation.Sparkle();
        _animation.StartDoober(gems: false);
    }

    private void Leave(bool withVideo)
    {
        // A second tap while the window shrinks would have the tip jar pay out twice.
        if (_popup.Animator!.IsHiding)
        {
            return;
        }

        ShopFunnelMsg.Send(ShopFunnelStep.returned, _result.Source, _result.ProductId, success: true);
        _animation.HideWindow<ShopSuccessWindow>();
        if (_result.Section == ShopSuccessType.TipJar)
        {
            // The claim goes out without waiting for the hide animation, whose end closes the
            // window.
            Game.Messenger.SendMessage(new PostClaimTipJarMsg(withVideo));
        }
    }
}
