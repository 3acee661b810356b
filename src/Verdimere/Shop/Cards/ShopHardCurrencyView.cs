/*
 * Shows a gem pack through a PackButton and adds a shine to its picture. InitView stores the
 * product id that the click handler later sends, and the dip and the tap sound follow at once,
 * without waiting for the store's answer.
 */
namespace Verdimere.Shop;

/// <summary>A gem pack's card.</summary>
public sealed class ShopHardCurrencyView : ShopOfferView<IAPItemConfig>
{
    private static readonly float[] ShineOpacities = [0, 0.25f, 0.5f, 1];

    // By the last character of the picture's name.
    private static readonly Dictionary<char, Vector2> ShinePlaces = new()
    {
        ['1'] = new(-1.8f, 29),
        ['2'] = new(48.5f, -76.5f),
        ['3'] = new(-66, 62),
        ['4'] = new(53.8f, 24.6f),
        ['5'] = new(19, 18),
        ['6'] = new(10, 12.4f),
    };

    private readonly PackButton _buy;
    private readonly Image _shine;
    private string _productId = "";

    public ShopHardCurrencyView()
    {
        _buy = Add(new PackButton("UI/Shop/card_gems"));
        _shine = _buy.Picture.Add(Art.Image("UI/Theme/sparkle").Sized(56));
        Size = _buy.Size;
        var animation = new ShopSlotAnimationCtrl(_buy, SlotType.gem);
        _buy.Clicked += () =>
        {
            // The message calls its field BundleId, but ShopController looks the value up as a
            // product id.
            _buy.Request(new RequestBuyHardCurrencyMsg(_productId));
            animation.PlayPurchaseAnim();
            Sfx.Play(AudioClipType.tap);
        };
    }

    public override void InitView(IAPItemConfig row)
    {
        Name = _productId = row.ProductId;
        _buy.Price.Text = ShopCatalogue.PriceText(row.ProductId);
        _buy.Show(row, Game.ResourceManager.GetHardCurrencyPackSprite(row.IconAsset), row.HardCurrency);
        // Next leaves out its upper bound, so the index stays within the array; an opacity of 0
        // hides the shine.
        _shine.Opacity = ShineOpacities[Game.Random.Next(ShineOpacities.Length)];
        // An IconAsset that ends in "3" puts the shine at (-66, 62); a missing name or another
        // ending leaves it where it was.
        _shine.Position = row.IconAsset is [.., var last] ? ShinePlaces.GetValueOrDefault(last, _shine.Position) : _shine.Position;
    }
}
