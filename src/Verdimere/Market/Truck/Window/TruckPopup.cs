namespace Verdimere.Market;

/// <summary>One of the views of the truck's window, each of which pops in and out on its own.</summary>
public abstract class TruckPopup : Node
{
    private readonly Popup _popup;

    protected TruckPopup(string titleKey, float width, float height)
    {
        this.Stretched().Hidden();
        _popup = Add(new Popup(Texts.Get(titleKey), width, height, Close, shaded: true, popIn: new PopIn()));
        Panel.Y = -50;
    }

    protected Panel Panel => _popup.Panel;

    protected GenericPopupAnimator Animator => _popup.Animator!;

    /// <summary>Pops out and leaves the window open.</summary>
    public void Dismiss()
    {
        if (Active)
        {
            Animator.DisableContainer(this);
        }
    }

    protected void PopIn() => Active = true;

    /// <summary>What the close button does.</summary>
    protected virtual void Close() => Animator.HideWindow<ShipmentTruckWindow>();

    protected override void OnDisable() => Active = false;
}
