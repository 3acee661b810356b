/*
 * Lays a tilted box of fixed size across a label, so the strike stays 160 wide however long the
 * price is.
 */
namespace Verdimere.Shop;

/// <summary>The price without the discount, struck through.</summary>
public sealed class FullPriceView : Node
{
    private readonly Label _label;

    public FullPriceView()
    {
        this.Sized(180, 70);
        _label = Add(Theme.Heading("", 42).Stretched());
        Add(new Box(Palette.Ink, 2) { Rotation = 10 }.Sized(160, 5));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }
}
