namespace Verdimere.UI;

/// <summary>A full-screen cover that opens and closes like an eye's iris. It stops the pointer however far it is open.</summary>
public sealed class FadeMask : Iris
{
    public const float Covered = 0;

    /// <summary>The hole just reaches the corners.</summary>
    public const float BarelyOpen = 2.5f;

    public const float Open = 4;

    public FadeMask() => this.Stretched().BlocksPointer = true;

    public float Aperture
    {
        get => Opening * BarelyOpen;
        set => Opening = value / BarelyOpen;
    }

    public Tween ApertureTo(float aperture, float seconds) =>
        this.Tween(() => Aperture, to => Aperture = to, aperture, seconds).SetEase(Ease.Linear);
}
