namespace Verdimere.UI;

/// <summary>The look of a live event's button in the garden: its picture in a rosette, over the time that is left.</summary>
public sealed class EventButtonFace : Node
{
    private const float CountdownWidth = 188;

    public EventButtonFace(DooberTargetType target, Func<DateTime?> end)
    {
        Size = new Vector2(156, 156);
        var rosette = Add(Art.Image("UI/Events/rosette").Sized(140).At(0, 10));
        Icon = rosette.Add(new Image().Sized(92).At(0, 6));
        rosette.Add(new DooberTargetProviderView(target));
        Breadcrumb = rosette.Add(new Badge().At(Anchor.TopRight, -24, -24).Hidden());
        // Wider than the rosette, to the right where the garden lies: a season that follows the calendar has months left.
        Add(new CountdownView(CountdownWidth, 42, hasIcon: false).Docked(Anchor.BottomLeft)).Show(end);
    }

    public Image Icon { get; }

    /// <summary>Says that something waits to be claimed.</summary>
    public Badge Breadcrumb { get; }
}
