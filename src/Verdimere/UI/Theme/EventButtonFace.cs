namespace Verdimere.UI;

/// <summary>The look of a live event's button in the garden: its picture in a rosette, over the time that is left.</summary>
public sealed class EventButtonFace : Node
{
    public EventButtonFace(DooberTargetType target, Func<DateTime?> end)
    {
        Size = new Vector2(156, 190);
        var rosette = Add(Art.Image("UI/Events/rosette").Sized(156).At(0, 14));
        Icon = rosette.Add(new Image().Sized(108).At(0, 4));
        rosette.Add(new DooberTargetProviderView(target));
        Breadcrumb = rosette.Add(new Badge().At(Anchor.TopRight, -24, -24).Hidden());
        Add(new CountdownView(156, 46, hasIcon: false).At(Anchor.Bottom, 0, 18)).Show(end);
    }

    public Image Icon { get; }

    /// <summary>Says that something waits to be claimed.</summary>
    public Badge Breadcrumb { get; }
}
