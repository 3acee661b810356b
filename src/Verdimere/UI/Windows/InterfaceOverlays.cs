namespace Verdimere.UI;

/// <summary>The parts of the interface that are no windows: they are there for the whole run, and show themselves when asked.</summary>
public sealed class InterfaceOverlays : Node
{
    public InterfaceOverlays()
    {
        this.Stretched();
        Add(new DooberInventoryTargetView().At(Anchor.BottomRight, -140, 600));
        Add(new SafeAreaSingleObject(top: true)).Add(new ToastMessageView().At(Anchor.Top, 0, -50));
        Add(new SmallSuggestionView());
        Add(new SaveFailedNotice());
    }
}
