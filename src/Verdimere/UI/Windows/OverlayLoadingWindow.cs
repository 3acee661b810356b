namespace Verdimere.UI;

/// <summary>Covers the screen, and holds the pointer off, for the moment in which a large window is built.</summary>
public sealed class OverlayLoadingWindow : WindowBase
{
    private readonly Image _spinner;

    public OverlayLoadingWindow()
    {
        Container.Add(Theme.Shade());
        _spinner = Container.Add(Art.Image("UI/Celebrations/posy").Sized(200));
    }

    protected override void OnActivated() =>
        WhileOpen(_spinner.RotateTo(-360, 1).From(0).SetEase(Ease.Linear).SetLoops(Tween.Forever));
}
