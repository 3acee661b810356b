namespace Verdimere.Board;

/// <summary>One rank in a row that shows a chain, with the arrow to the next; or the plant or crate that the chain comes from.</summary>
public sealed class ChainSlot : Node
{
    private const float ArrowShare = 0.28f;

    private readonly Image _background;
    private readonly Image _icon;
    private readonly Image _arrow;

    /// <param name="side">The side of the tile. The arrow reaches into the gap on its right, which should be a fifth of that.</param>
    public ChainSlot(float side = 120)
    {
        this.Sized(side);
        _background = Add(new Image(Art.Get("UI/Board/slot")).Sized(side * 1.06f));
        _icon = Add(new Image().Named("Icon").Sized(side * 0.9f));
        _arrow = Add(new Image(Art.Get("UI/Board/chain_arrow")).Named("Arrow").Sized(side * ArrowShare).At(Anchor.Right, side / 10));
    }

    /// <summary>Colours the tile.</summary>
    public Color Tint
    {
        get => _background.Color;
        set => _background.Color = value;
    }

    public void Init(string resourceId) => Show(Game.ResourceManager.GetProductImage(resourceId), onTile: true);

    public void InitSource(Sprite? sprite) => Show(sprite, onTile: false);

    public void ActivateArrow(bool isActive) => _arrow.Active = isActive;

    private void Show(Sprite? sprite, bool onTile) => (_icon.Sprite, _background.Active) = (sprite, onTile);
}
