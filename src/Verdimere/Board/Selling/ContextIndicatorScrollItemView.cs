namespace Verdimere.Board;

/// <summary>A product in a <see cref="ContextIndicatorScrollView"/>, on a tile that is green when it is the selected one.</summary>
public sealed class ContextIndicatorScrollItemView : Box
{
    private static readonly Color ActiveTint = new(0.54f, 0.94f, 0.71f);
    private static readonly Color RestingTint = new(0.93f, 0.93f, 0.89f);

    private readonly Image _itemImage;

    public ContextIndicatorScrollItemView()
        : base(RestingTint, 20) => _itemImage = this.Sized(120).Add(new Image().Stretched(6));

    public void Setup(string typeId, bool isActive) =>
        (_itemImage.Sprite, Color) = (Game.ResourceManager.GetProductImage(typeId), isActive ? ActiveTint : RestingTint);
}
