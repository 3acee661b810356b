namespace Verdimere.UI;

/// <summary>The parts of the interface that are no windows: they are there for the whole run, and show themselves when asked.</summary>
public sealed class InterfaceOverlays : Node
{
    private const float PathHeight = 80;

    public InterfaceOverlays()
    {
        this.Stretched();
        // Level with the garden's path, which the garden keeps at the middle of any screen: there it covers no plot, sign or bubble.
        Add(new DooberInventoryTargetView().At(Anchor.Right, -140, PathHeight));
        Add(new SafeAreaSingleObject(top: true)).Add(new ToastMessageView().At(Anchor.Top, 0, -50));
        Add(new SmallSuggestionView());
        Add(new SaveFailedNotice());
    }
}
