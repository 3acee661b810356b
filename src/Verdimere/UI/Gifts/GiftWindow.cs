namespace Verdimere.UI;

/// <summary>Presents the server's gifts one at a time, and credits each once the server has accepted its claim.</summary>
public sealed class GiftWindow : WindowBase<GiftParam>
{
    private static readonly Vector2 VerticalPunchScale = new(-0.1f, -0.1f);

    private readonly CelebrationBoard _content;
    private readonly CurrencyGiftPanel _giftPanel;
    private readonly Queue<Action> _plannedSequences = [];

    public GiftWindow()
    {
        _content = Container.Add(new CelebrationBoard(Texts.Get("gift_collect"), Art.Image("UI/Gifts/gift_box").Sized(260)));
        _content.SetTitle(Texts.Get("gift_title"), Tone.Rose);
        _giftPanel = _content.Panel.Add(new CurrencyGiftPanel(_content.NextButton));

        _content.NextButton.Clicked += ShowNextPanel;
        Subscribe<GiftPanelOpen>(message => Present(message.Gift));
        Subscribe<GiftClaimedMsg>(message => OnGiftClaimed(message.Gift));
        Subscribe<NoMoreGiftsMsg>(_ => ShowNextPanel());
    }

    protected override void OnActivated(GiftParam param) => Present(param);

    protected override void OnDeactivated()
    {
        // A step left over from a gift that was cut short would hand that gift in again when the window next opens, and the
        // answer to that second claim would credit it twice.
        _plannedSequences.Clear();
        _content.ResetAnimation();
        _giftPanel.ResetAnimation();
    }

    private void Present(GiftParam gift)
    {
        _content.Unfold(boardAt: (0.25f, 0.3f), leavesAt: 0.3f, rustleAt: (0.2f, 1), VerticalPunchScale).OnComplete(ShowNextPanel);
        foreach (var step in _giftPanel.GetSequences(gift))
        {
            _plannedSequences.Enqueue(step);
        }
    }

    private void ShowNextPanel()
    {
        if (_plannedSequences.TryDequeue(out var step))
        {
            step();
        }
        else
        {
            Close();
        }
    }

    private void OnGiftClaimed(GiftParam gift)
    {
        var from = _content.NextButton.CanvasPosition;
        switch (gift.ParseType())
        {
            case GiftType.SoftCurrency:
                Doobers.FlyCoins(gift.Amount, from, DooberViewSorting.Overlay);
                Game.Player.SoftCurrency.Add(gift.Amount, CurrencyActionSource.remote_gift);
                break;
            case GiftType.HardCurrency:
                Doobers.FlyGems(gift.Amount, from, DooberViewSorting.Overlay);
                Game.Player.HardCurrency.Add(gift.Amount, CurrencyActionSource.remote_gift);
                break;
        }
    }
}
