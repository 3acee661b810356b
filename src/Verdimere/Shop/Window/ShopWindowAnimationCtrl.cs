namespace Verdimere.Shop;

/// <summary>Pops the shop in, and keeps its list from coasting until the room has its full size.</summary>
public sealed class ShopWindowAnimationCtrl(Node room, Box shade, ScrollView list) : GenericPopupAnimator(room, shade)
{
    private const float UnsafeSeconds = 0.3f;

    private IDisposable? _waiting;

    public bool IsAnimSafe => list.HasInertia;

    public override void ShowWindow()
    {
        base.ShowWindow();
        list.HasInertia = false;
        _waiting?.Dispose();
        _waiting = list.Delay(UnsafeSeconds, () => list.HasInertia = true);
    }
}
