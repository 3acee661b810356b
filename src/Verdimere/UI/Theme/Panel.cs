namespace Verdimere.UI;

/// <summary>A window's board of wood and paper. Its children are placed from its middle, or from its edges by anchors.</summary>
public class Panel : Image
{
    public const string Picture = "UI/Theme/panel";

    private const float RibbonMargin = 200;
    private const float WidestRibbon = 760;

    public Panel(float width, float height)
        : base(Art.Get(Picture))
    {
        Size = new Vector2(width, height);
        BlocksPointer = true;
    }

    /// <summary>Lays a title over the top edge. It takes the first 110 units of the panel.</summary>
    public Ribbon AddTitle(string text = "", Tone tone = Tone.Teal) =>
        Add(new Ribbon(text, MathF.Min(Size.X - RibbonMargin, WidestRibbon), tone).At(Anchor.Top, 0, -24));

    /// <summary>Pins the close button to the upper right corner.</summary>
    public CloseButton AddClose(Action? close = null)
    {
        var button = Add(new CloseButton().At(Anchor.TopRight, -34, -26));
        button.Clicked += close;
        return button;
    }
}
