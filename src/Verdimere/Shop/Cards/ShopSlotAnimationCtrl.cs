namespace Verdimere.Shop;

public enum SlotType
{
    coin = 0,
    gem = 1,
}

/// <summary>How a pack's card answers a click: it dips and sparkles, and a coin pack throws its coins to the purse.</summary>
public sealed class ShopSlotAnimationCtrl(PackButton card, SlotType slotType)
{
    private const float DipSeconds = 0.15f;
    private const float CardDelay = 0.03f;
    private const int FlyingCoins = 10;

    private readonly Particles _sparkles = card.Add(Theme.Sparkles());

    public void PlayPurchaseAnim()
    {
        card.Sequence()
            .Append(card.Price.ScaleTo(0.8f, DipSeconds).SetEase(Ease.InOutBack).SetLoops(2, LoopType.Yoyo))
            .Insert(CardDelay, card.ScaleTo(0.95f, DipSeconds).SetEase(Ease.InOutQuad).SetLoops(2, LoopType.Yoyo));
        _sparkles.Play();
        if (slotType == SlotType.coin)
        {
            Doobers.FlyCoins(FlyingCoins, card.CanvasCenter, DooberViewSorting.Overlay);
        }
    }
}
