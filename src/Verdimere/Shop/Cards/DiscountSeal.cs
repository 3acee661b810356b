/*
 * Draws a tilted seal with a label whose font is 26% of the seal's size but at least 28, so the
 * default 150 gives 39.
 */
namespace Verdimere.Shop;

/// <summary>The rosette that says how much is saved.</summary>
public sealed class DiscountSeal : Image
{
    private readonly Label _label;

    public DiscountSeal(float size = 150)
        : base(Art.Get("UI/Shop/seal"))
    {
        this.Sized(size).Rotation = 12;
        _label = Add(Theme.Title("", MathF.Max(28, size * 0.26f)).Stretched(size * 0.1f));
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }
}
