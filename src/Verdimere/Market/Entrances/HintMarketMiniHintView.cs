/*
 * Crops a portrait to a circle by a mask whose corner radius is half its size, with the border
 * added outside the mask so that it is not cropped.
 */
namespace Verdimere.Market;

/// <summary>A customer's face in a small round frame.</summary>
public sealed class HintMarketMiniHintView : Node
{
    private readonly Image _customerImage;

    public HintMarketMiniHintView(float size)
    {
        Size = new Vector2(size);
        var disc = Add(new Mask { CornerRadius = size / 2 }.Stretched());
        disc.Add(new Box(Palette.Sand).Stretched());
        // Larger than the disc: at size 104 the portrait is 130 wide and about 162 high.
        _customerImage = disc.Add(new Image().Sized(size * 1.25f, size * 1.56f).At(0, -size * 0.16f));
        Add(new Box(Color.Clear, size / 2) { BorderColor = Palette.Ink, BorderWidth = 5 }.Stretched(-2));
    }

    public void SetImage(Sprite? portrait) => _customerImage.Sprite = portrait;
}
