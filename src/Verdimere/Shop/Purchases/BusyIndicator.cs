namespace Verdimere.Shop;

/// <summary>Dims its parent and holds the pointer off it while the store is being asked.</summary>
public sealed class BusyIndicator : Node
{
    private const float TurnSeconds = 1.2f;

    private readonly Image _spinner;

    public BusyIndicator()
    {
        this.Stretched().Hidden();
        Add(Theme.Shade());
        _spinner = Add(Art.Image("UI/Celebrations/posy").Sized(200));
    }

    protected override void OnEnable() =>
        WhileEnabled(_spinner.RotateTo(-360, TurnSeconds).From(0).SetEase(Ease.Linear).SetLoops(Tween.Forever));
}
