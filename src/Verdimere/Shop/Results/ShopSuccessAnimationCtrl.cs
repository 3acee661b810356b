namespace Verdimere.Shop;

/// <summary>The flights and sparkles of the success window. It stands outside the popup, so that they outlast it.</summary>
public sealed class ShopSuccessAnimationCtrl : Node
{
    private const int FlyingItems = 10;

    private readonly GenericPopupAnimator _popup;
    private readonly Particles _sparkles;

    public ShopSuccessAnimationCtrl(GenericPopupAnimator popup)
    {
        _popup = popup;
        _sparkles = Add(Theme.Sparkles(20, 600));
    }

    public void Sparkle() => _sparkles.Play();

    public void StartDoober(bool gems)
    {
        var (image, target) = gems ? (Doobers.GemImage, DooberTargetType.diamond) : (Doobers.CoinImage, DooberTargetType.coin);
        Doobers.Fly(FlyingItems, image, target, CanvasCenter, DooberViewType.Standard, DooberViewSorting.Overlay);
    }

    public void HideWindow<T>()
        where T : WindowBase => _popup.Hide(() =>
    {
        Game.WindowsManager.Close<T>();
        Sparkle();
    });
}
